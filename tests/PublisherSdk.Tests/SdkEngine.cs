using Engine.UI;
using Newtonsoft.Json.Linq;

namespace VeltoTools.DrovekTools.Tests;

/// <summary>What the SDK's tests do with an engine: read the journal, and use the advertisement panel.</summary>
internal static class SdkEngine
{
    extension(TestEngine engine)
    {
        public string JournalPath => Path.Combine(engine.Platform.DataFolder, "analytics.jsonl");

        public JObject[] Journal =>
            File.Exists(engine.JournalPath) ? [.. File.ReadLines(engine.JournalPath).Select(JObject.Parse)] : [];

        public string[] ShownTexts => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

        /// <summary>Clicks the middle of a named object and lets a closing panel fade.</summary>
        public void ClickOn(string name)
        {
            engine.Click(name);
            engine.RunFor(0.3);
        }

        /// <summary>Presses Escape and lets a closing panel fade.</summary>
        public void GoBack()
        {
            engine.Press(Key.Escape);
            engine.RunFor(0.3);
        }

        /// <summary>Lets time pass in one long frame.</summary>
        public void Skip(double seconds)
        {
            engine.Platform.Advance(seconds);
            engine.Step();
        }
    }
}
