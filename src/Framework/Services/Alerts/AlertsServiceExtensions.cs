/*
 * Builds the AlertOptions for each kind of alert in one full method, and the shorter overloads
 * pass their arguments down to it with null for what is missing. What is not set there keeps the
 * default from AlertOptions, so messages and hints can be closed by a tap. The loading indicator's
 * duration of -1 falls under the zero-or-less rule and keeps it open until code closes it.
 */
namespace VeltoTools;

/// <summary>The three usual kinds of alert. Durations are seconds.</summary>
public static class AlertsServiceExtensions
{
    extension(IAlertsService service)
    {
        /// <summary>Shows a text over a dimmed screen.</summary>
        public IAlert ShowMessage(string? message, string? localizationKey, string? tag, float duration) =>
            service.ShowAlert(new() { Message = message, LocalizationKey = localizationKey, Tag = tag, Duration = duration });

        // The second string is the localization key here, but the tag in the three-argument
        // ShowMessageWithTag; mixing them up still compiles.
        public IAlert ShowMessage(string? message, string? localizationKey, float duration) =>
            service.ShowMessage(message, localizationKey, tag: null, duration);

        // Naming the null argument leads to the overload above, which in turn adds the null tag.
        public IAlert ShowMessage(string? message, float duration) =>
            service.ShowMessage(message, localizationKey: null, duration);

        public IAlert ShowMessageWithTag(string? message, string? localizationKey, string? tag, float duration) =>
            service.ShowMessage(message, localizationKey, tag, duration);

        // Exists under its own name because a ShowMessage with two strings and a duration already
        // takes a key as the second one.
        public IAlert ShowMessageWithTag(string? message, string? tag, float duration) =>
            service.ShowMessage(message, localizationKey: null, tag, duration);

        /// <summary>Shows a text without dimming the screen.</summary>
        public IAlert ShowHint(string? message, string? localizationKey, string? tag, float duration) => service.ShowAlert(new()
        {
            Message = message,
            LocalizationKey = localizationKey,
            Tag = tag,
            Duration = duration,
            ShowShade = false,
        });

        // Takes its arguments in the same order as ShowMessage, so the two differ only in the
        // shade.
        public IAlert ShowHint(string? message, string? localizationKey, float duration) =>
            service.ShowHint(message, localizationKey, tag: null, duration);

        public IAlert ShowHint(string? message, float duration) => service.ShowHint(message, localizationKey: null, duration);

        public IAlert ShowHintWithTag(string? message, string? localizationKey, string? tag, float duration) =>
            service.ShowHint(message, localizationKey, tag, duration);

        // As with messages, the second string is the tag, and no key is passed, so the text is
        // shown as given.
        public IAlert ShowHintWithTag(string? message, string? tag, float duration) =>
            service.ShowHint(message, localizationKey: null, tag, duration);

        /// <summary>Shows a spinner that only code can close.</summary>
        public IAlert ShowLoadingIndicator(string? message = null, string? localizationKey = null, string? tag = null) =>
            service.ShowAlert(new()
            {
                Message = message,
                LocalizationKey = localizationKey,
                Tag = tag,
                Duration = -1,
                ShowLoadingIndicator = true,
                AllowCloseByClick = false,
            });

        public IAlert ShowLoadingIndicatorWithTag(string? message, string? localizationKey, string? tag) =>
            service.ShowLoadingIndicator(message, localizationKey, tag);

        // The tag must be passed by name, since a second positional string would be taken as the
        // localization key.
        public IAlert ShowLoadingIndicatorWithTag(string? message, string? tag) =>
            service.ShowLoadingIndicator(message, tag: tag);

        // Shows the spinner without text; a lone positional string would become the message
        // instead of the tag.
        public IAlert ShowLoadingIndicatorWithTag(string? tag) => service.ShowLoadingIndicator(tag: tag);
    }
}
