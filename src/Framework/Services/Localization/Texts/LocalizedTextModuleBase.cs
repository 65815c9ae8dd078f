using System.Globalization;
using Engine.UI;

namespace VeltoTools.Localization;

/// <summary>Keeps the label on the same object showing a key's text, or a text set by code, in the current language.</summary>
/// <remarks>Changes are gathered and shown in the next update, unless a call asks for the view to be updated at once.</remarks>
public abstract class LocalizedTextModuleBase : ComponentModule<Label>
{
    private const char NoBreakSpace = '\u00A0';

    private string? _key;
    private string? _customText;
    private CultureInfo? _customTextCulture;
    private bool _dirty = true;
    private bool _allowUpdateView;

    [Authored]
    public string? Key
    {
        get => _key;
        set => SetKey(value);
    }

    /// <summary>What is shown while localization is disabled; the label's own text unless another is given.</summary>
    public string? InactiveServiceText
    {
        get;
        set
        {
            field = value;
            _dirty |= !Service.IsEnabled;
        }
    }

    public StringCaseOverriding StringCaseOverriding { get; set => Change(ref field, value); }

    /// <summary>Whether the text is kept from breaking at its spaces.</summary>
    public bool NonBreakingSpaces { get; init; }

    /// <summary>Makes the text to show out of the one that was found, for instance by filling in its placeholders.</summary>
    public Func<CultureInfo, string, string>? Formatter { get; set => Change(ref field, value); }

    public bool HasKey => !string.IsNullOrEmpty(_key);

    public bool HasCustomText => _customText is not null;

    /// <summary>The text on show. Setting it sets a custom text, and an empty one goes back to the key.</summary>
    public string? Text
    {
        get => _customText ?? (Service.IsEnabled ? MainComponent?.Text : InactiveServiceText);
        set
        {
            if (string.IsNullOrEmpty(value))
                RemoveCustomText();
            else
                SetCustomText(value);
        }
    }

    private protected static ILocalizationService Service => LocalizationService.Instance;

    /// <summary>Shows another key; the key that is already set does nothing.</summary>
    public void SetKey(string? key, bool forceUpdateView = false)
    {
        if (key == _key)
            return;

        _key = key;
        MarkDirty(forceUpdateView);
    }

    public void SetKey(string? key, string? inactiveServiceText, bool forceUpdateView = false)
    {
        InactiveServiceText = inactiveServiceText;
        _key = key;
        MarkDirty(forceUpdateView);
    }

    public void SetCustomText(string? text, bool forceUpdateView = false) =>
        SetCustomText(text, Service.CurrentCulture, forceUpdateView);

    public void SetCustomText(LocalizedStringEntity text, bool forceUpdateView = false) =>
        SetCustomText(text.Value, text.Culture, forceUpdateView);

    /// <summary>Shows a text in place of the key's, displayed as the given culture asks.</summary>
    public void SetCustomText(string? text, CultureInfo? culture, bool forceUpdateView = false)
    {
        (_customText, _customTextCulture) = (text, culture);
        MarkDirty(forceUpdateView);
    }

    public void RemoveCustomText(bool forceUpdateView = false)
    {
        if (HasCustomText)
            SetCustomText(null, null, forceUpdateView);
    }

    /// <summary>Refreshes the label now, if something has changed or that is forced. A disabled module does nothing.</summary>
    public void UpdateView(bool force = false)
    {
        if (!_allowUpdateView || !(_dirty || force))
            return;

        // Cleared first, so that a text which cannot be resolved is one error rather than one in every frame.
        _dirty = false;
        var (text, culture, settings) = Resolve();
        if (text is not null && Formatter is not null)
            text = Formatter(culture, text);

        text = Present(text, culture, settings) ?? "";
        MainComponent.Text = NonBreakingSpaces ? text.Replace(' ', NoBreakSpace) : text;
    }

    protected override void OnCreated() => Service.ChangedCurrentCulture += OnCultureChanged;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (MainComponent is null)
            return;

        AdoptLabel();
        _allowUpdateView = true;
        if (Service.IsReady)
        {
            UpdateView();
            return;
        }

        Log.Warning("LocalizationService is not ready.");
        Service.Ready += OnServiceReady;
    }

    protected override void OnUpdate() => UpdateView();

    protected override void OnDisabled()
    {
        _allowUpdateView = false;
        Service.Ready -= OnServiceReady;

        // The service may become ready while nobody listens here.
        _dirty |= !Service.IsReady;
    }

    protected override void OnDestroyed()
    {
        Service.ChangedCurrentCulture -= OnCultureChanged;
        Formatter = null;
    }

    /// <summary>Takes over what was authored on the label.</summary>
    private protected virtual void AdoptLabel()
    {
        if (string.IsNullOrEmpty(InactiveServiceText))
            InactiveServiceText = MainComponent.Text;
    }

    /// <summary>Styles the label for a text, which may be missing, and returns the characters to show.</summary>
    private protected abstract string? Present(string? text, CultureInfo culture, ILanguageSettings? settings);

    private protected string ChangeCase(string text, CultureInfo culture) => StringCaseOverriding switch
    {
        StringCaseOverriding.ToLower => text.ToLower(culture),
        StringCaseOverriding.ToUpper => text.ToUpper(culture),
        StringCaseOverriding.ToTitle => culture.TextInfo.ToTitleCase(text),
        StringCaseOverriding.ToFirstUpper when text.Length > 0 => TextUtils.ToFirstUpper(text),
        _ => text,
    };

    private protected void Change<T>(ref T member, T value)
    {
        _dirty |= !EqualityComparer<T>.Default.Equals(member, value);
        member = value;
    }

    private (string? Text, CultureInfo Culture, ILanguageSettings? Settings) Resolve()
    {
        if (_customText is not null)
        {
            var culture = _customTextCulture ?? Service.CurrentCulture;
            var settings = Service.IsEnabled ? Service.GetLanguageSettings(culture) : Service.CurrentLanguageSettings;
            return (_customText, culture, settings);
        }

        if (!Service.IsEnabled || !HasKey)
            return (Service.IsEnabled ? null : InactiveServiceText, Service.CurrentCulture, Service.CurrentLanguageSettings);

        var entity = Service.GetLocalizedStringEntity(_key!);
        return (entity.Value, entity.Culture, entity.LanguageSettings);
    }

    private void MarkDirty(bool updateNow)
    {
        _dirty = true;
        if (updateNow)
            UpdateView();
    }

    private void OnCultureChanged() => _dirty = true;

    private void OnServiceReady()
    {
        Service.Ready -= OnServiceReady;
        UpdateView(force: true);
    }
}
