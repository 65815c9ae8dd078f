using Engine.UI;
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Tests;

/// <summary>Builds a console without a host, and operates it as a user does.</summary>
internal static class ConsoleRig
{
    private static List<Label> Labels => ConsoleUtils.ViewController!.Owner.FindAllBelow<Label>();

    extension(TestEngine engine)
    {
        /// <summary>The text of every label that is switched on.</summary>
        public List<string> ConsoleTexts => [.. Labels.Select(label => label.Text)];

        /// <summary>A closed console; without triggers it gets the default ones.</summary>
        public DevConsole BuildConsole(Action<IDevConsoleDesigner> build, params IDevConsoleTrigger[] triggers)
        {
            var (console, config) = (new Designed(build), new DevConsoleConfig());
            config.ConsoleTriggers.AddRange(triggers);
            console.Init(config);
            engine.Step();
            return console;
        }

        /// <summary>An open console with one page.</summary>
        public DevConsole OpenConsole(Action<IConsolePage> fill)
        {
            var console = engine.BuildConsole(designer => fill(designer.AddPage(scrollable: true)));
            console.Open();
            engine.Step();
            return console;
        }

        /// <summary>Opens a console with one window, and returns what was made in it.</summary>
        public T ShowWidget<T>(Func<ConsoleWindow, T> add)
        {
            T made = default!;
            engine.OpenConsole(page => made = add(page.AddWindow("Test")));
            return made;
        }

        public void Click(IConsoleWidget widget) => engine.Click(widget.RectTransform.ScreenPoint);

        /// <summary>Clicks a text of the console: by default the last that reads so, which is the one on top.</summary>
        public void ClickText(string text, Index? which = null)
        {
            engine.Click(Labels.FindAll(label => label.Text == text)[which ?? ^1]);
            engine.Step();
        }
    }

    private sealed class Designed(Action<IDevConsoleDesigner> build) : DevConsole
    {
        protected override void OnInitialize(IDevConsoleDesigner console) => build(console);
    }
}
