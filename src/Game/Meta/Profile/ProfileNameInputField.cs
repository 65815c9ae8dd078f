/*
 * Filters the characters typed, checks the name when editing ends, and hands a valid new one to
 * the profile handler. The last valid name ties the steps together: Initialize seeds it, an
 * accepted edit replaces it, and a refused edit is overwritten with it.
 */
using System.Globalization;
using Engine.UI;
using VeltoTools.UI;

namespace Profile.UI;

/// <summary>Edits the player's name, and stores it when the editing ends. Too short a name is taken back.</summary>
public sealed class ProfileNameInputField : Component
{
    private const int MinLength = 2;

    private string? _lastValidPlayerName;

    public required TextField InputField { get; init; }

    public required VeltoButton EditButton { get; init; }

    public void Initialize(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            InputField.Text = _lastValidPlayerName = name;
    }

    protected override void OnCreated()
    {
        InputField.Filter = static (_, _, character) => IsAllowed(character) ? character : '\0';
        InputField.EditingEnded += OnEditingEnded;
        EditButton.OnClick += InputField.BeginEditing;
    }

    protected override void OnDestroyed()
    {
        // Stores the last valid name if the handler holds a different one by now.
        if (_lastValidPlayerName is not null && _lastValidPlayerName != ProfileHandler.Instance.UserName)
            ProfileHandler.Instance.ChangeName(_lastValidPlayerName);
    }

    // Combining marks, emoji and other pictographs are refused.
    private static bool IsAllowed(char character) => char.GetUnicodeCategory(character) is not (
        UnicodeCategory.NonSpacingMark or UnicodeCategory.Surrogate
        or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol);

    private void OnEditingEnded(string text)
    {
        var name = text.Trim();
        // The length is taken after trimming: " a " counts as 1 and is refused, while " Al " is
        // stored as "Al".
        if (name.Length >= MinLength && name != _lastValidPlayerName)
        {
            _lastValidPlayerName = name;
            ProfileHandler.Instance.ChangeName(name);
        }

        // Runs after an accepted edit too, so the field shows the trimmed name.
        InputField.Text = _lastValidPlayerName ?? "";
    }
}
