/*
 * Maps asset paths below the console's root to factories for its templates, so that the interface
 * is built in code yet found by path. InternalResources.Load asks the runtime for this system
 * before it searches, so the constructor has filled the registry by the time a path is looked up.
 * CreateFromResource then takes the Template<T> at that path, builds it and names the instance. A
 * path here must equal the one its callers pass, or their lookup ends in a FileNotFoundException.
 */
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Templates;

/// <summary>Registers the console's templates under its resource root, the first time that one is asked for.</summary>
internal sealed class TemplateCatalog : EngineSystem
{
    public TemplateCatalog()
    {
        // InternalResources.Instance looks under the same nameof, so both sides meet at
        // "Kelvor.DevConsole/InternalResources".
        Assets.Register(InternalResources.ResourcesRoot + nameof(InternalResources), CreateResources);

        Register<FpsMeterOverlay>("FpsMeter/FpsMeterOverlay", OverlayTemplates.FpsMeter);
        Register<OverlayButtonTriggerView>("Triggers/OverlayButtonTrigger", OverlayTemplates.FloatingButton);
        Register<EngineLogConsolePage>("Pages/EngineLogPage", LogTemplates.Page);
        // Both page templates carry a ConsolePage, so the path alone tells them apart.
        Register<ConsolePage>(ConsolePageExtensions.EmptyPageAssetPath, DashboardTemplates.EmptyPage);
        Register<ConsolePage>(ConsolePageExtensions.ScrollableEmptyPageAssetPath, DashboardTemplates.ScrollablePage);

        Register<ConsoleWindow>("Controls/ConsoleWindow", ContainerTemplates.Window);
        Register<ConsoleHorizontalLayout>("Controls/ConsoleHorizontalLayout", ContainerTemplates.HorizontalLayout);
        Register<ConsoleVertictalLayout>("Controls/ConsoleVerticalLayout", ContainerTemplates.VerticalLayout);
        Register<ConsoleColumnsLayout>("Controls/ConsoleColumnsLayout", ContainerTemplates.Columns);
        Register<ConsoleSpace>("Controls/ConsoleSpace", ContainerTemplates.Space);
        Register<ConsoleFlexibleSpace>("Controls/ConsoleFlexibleSpace", ContainerTemplates.FlexibleSpace);
        Register<SplitterView>("Controls/SplitterView", ContainerTemplates.Splitter);

        Register<ConsoleButton>("Controls/ConsoleButton", () => ControlTemplates.Button().Owner);
        Register<ConsoleText>("Controls/ConsoleText", ControlTemplates.PlainText);
        Register<ConsoleToggle>("Controls/ConsoleToggle", ControlTemplates.Toggle);
        Register<TextAreaView>("Controls/TextAreaView", ControlTemplates.TextArea);
        Register<InputFieldView>("Controls/InputFieldView", ControlTemplates.InputField);
        Register<SliderView>("Controls/SliderView", ControlTemplates.Slider);

        Register<DropdownView>("Controls/DropdownView", ChoiceTemplates.Dropdown);
        Register<SelectionView>("Controls/SelectionView", ChoiceTemplates.Selection);
        Register<SelectionWindowView>("Controls/SelectionWindowView", ChoiceTemplates.SelectionWindow);
    }

    /// <summary>
    /// T must be the type given to CreateFromResource, which looks for Template&lt;T&gt;. The
    /// prefix is the one Load adds: "Controls/ConsoleText" becomes
    /// "Kelvor.DevConsole/Controls/ConsoleText".
    /// </summary>
    private static void Register<T>(string path, Func<SceneObject> build)
        where T : Component => Assets.Register(InternalResources.ResourcesRoot + path, () => new Template<T>(build));

    /// <summary>
    /// These two templates have no path of their own; ConsoleView.Create and ConsoleUtils reach
    /// them through InternalResources.Instance.
    /// </summary>
    private static InternalResources CreateResources() => new()
    {
        ConsoleView = new(DashboardTemplates.View),
        DashboardToolbarToggle = new(() => DashboardTemplates.ToolbarToggle().Owner),
        InfoIcon = Style.Symbol("info"),
        WarningIcon = Style.Symbol("warning"),
        ErrorIcon = Style.Symbol("error"),
        InfoIconColor = Style.AccentInk,
        WarningIconColor = Style.Warning,
        ErrorIconColor = Style.Error,
    };
}
