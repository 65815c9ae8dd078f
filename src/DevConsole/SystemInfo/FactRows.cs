/*
 * Gives a console container methods that append a fact's name, a name with its value, a copy
 * button or the advertising identifier's row. The name is right-aligned text of a fixed width, so
 * that the values of successive rows start at the same place. The identifier's row is filled in
 * two steps: it appears with a placeholder, and the platform's answer then replaces that text.
 */
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole;

/// <summary>The rows that both information windows are made of.</summary>
internal static class FactRows
{
    private static readonly Color NameColor = Color.Hex(0xBDBDFF);

    extension(IConsoleContainerWidget container)
    {
        public ConsoleText AddFactName(string label) => container.AddText(label)
            .SetTextAlignment(Alignment.Right)
            .SetColor(NameColor)
            .SetFixedWidth(SystemInfoWindow.Record.NameWidth);

        public void AddFact(string label, string value)
        {
            var row = container.AddHorizontalLayout().SetAlignment(Alignment.TopLeft);
            row.AddFactName(label);
            row.AddText(value);
        }

        // The delegate runs on each click, so the clipboard gets the text of that moment, not of
        // the moment the button was made.
        public ConsoleButton AddCopyButton(string caption, Func<string> text) => container.AddButton(caption)
            .SetFixedWidth(SystemInfoWindow.CopyButtonWidth)
            .AddClickHandler(_ => ConsoleUtils.Clipboard = text());

        /// <summary>Adds the advertising identifier's row and asks the platform; the callback gets what is shown.</summary>
        public void AddAdvertisingIdentifier(string label, Action<string> onAnswer)
        {
            var row = container.AddHorizontalLayout();
            row.AddFactName(label);
            var text = row.AddText("Requesting...").SetFlexibleWidth(1);
            var copy = row.AddCopyButton("Copy", () => text.Text).SetInteractable(false);
            // Not awaited, so the row stands while the request runs. Without a request nothing is
            // awaited either, and onAnswer has run before this method returns.
            RequestAsync().RunUnattended();

            async Task RequestAsync()
            {
                var request = Runtime.Current.Platform.RequestAdvertisingId();
                var identifier = request is null ? null : await request;
                // The button's state also serves as the success flag below: a null or empty
                // identifier leaves copying disabled and puts a message in the text.
                copy.Interactable = !string.IsNullOrEmpty(identifier);
                text.Text = copy.Interactable ? identifier! : request is null ? "Not supported" : "Failed to request";
                onAnswer(text.Text);
            }
        }
    }
}
