/*
 * Lets a level be picked from a dropdown and started from the console. The list is filled when the
 * console opens, and the dictionary leads from a picked id back to its settings. The button then
 * starts the level, dismisses the open screens and closes the console, in that order.
 */
using Doreruvavi.Home;
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Starts any level of the list.</summary>
public sealed class GameplayConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    /// <summary>
    /// Filled together with the dropdown, so each listed id has its settings here for StartLevel to
    /// look up.
    /// </summary>
    private readonly Dictionary<string, LevelSettings> _levelsByName = [];
    private readonly Action _closeAction;
    private readonly StringDropdown _levelName;

    public GameplayConsoleWindow(Action closeAction)
    {
        Caption = "Gameplay";
        _closeAction = closeAction;
        _levelName = AddLevelProperties();
    }

    public void OnConsoleOpening()
    {
        // The levels are listed once; later openings find items and skip this. An empty list is
        // tried again next time.
        if (_levelName.Items.Count == 0)
            ListLevels();
        if (Level.Current.IfAlive() is { } running)
            _levelName.Value = running.LevelSceneName;
    }

    // They would stay on top of the new level. What their closing asks for, such as a restart, is ignored while it loads.
    private static void DismissScreens()
    {
        // Copied by ToList before the loop, because dismissing a screen may change the collection
        // being walked. The lobby is left alone.
        foreach (var screen in UIScreenLayout.Screens.OfType<UIScreen>().Where(screen => screen is not LobbyScreen).ToList())
            screen.Dismiss();
    }

    private StringDropdown AddLevelProperties()
    {
        this.AddSplitter();
        this.AddText("Level");
        var row = this.AddHorizontalLayout();
        var picker = row.AddStringDropdown().SetMaxLines(25);
        row.AddButton("Load").SetFixedWidth(258).AddClickHandler(OnApplyAllAndRestartLevelClicked);
        return picker;
    }

    private void ListLevels()
    {
        foreach (var level in GameSettings.Instance.LevelsSettings.Levels)
        {
            // Of two levels with one id, the first is listed.
            if (_levelsByName.TryAdd(level.Id, level))
                _levelName.AddItem(level.Id);
        }
    }

    private void OnApplyAllAndRestartLevelClicked(ConsoleButton button) => StartLevel();

    private void StartLevel()
    {
        if (_levelName.Value is not { Length: > 0 } id)
            return;

        // The load must begin before the screens go, as it is what makes the game ignore their
        // closing requests. It is not awaited, so the console closes while the level is still
        // loading.
        GameManager.Instance.StartLevelAsync(_levelsByName[id], AppDevConsole.Source).RunUnattended();
        DismissScreens();
        _closeAction();
    }
}
