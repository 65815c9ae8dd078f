/*
 * Builds two frames that take turns: the main one with the save pickers and buttons, and a
 * yes-or-no question. Picking a collection refills the list of saves; either load button leads
 * through AskToLoad to the question, and a yes records the save as recent, stores that and calls
 * the subclass's LoadSave. SelectCollection serves both the picker's handler and the choice made
 * at construction. The question's actions live in two fields from AskConfirmation until
 * CloseConfirmation.
 */
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;

namespace VeltoTools.DevConsole;

/// <summary>Loads a save that ships with the build, or copies or deletes the current one.</summary>
public abstract partial class SavesConsoleWindowBase : CustomConsoleWindow
{
    private const float LoadButtonWidth = 150;

    /// <summary>
    /// Loaded by the initializer, so it is ready when the constructor fills the recent list.
    /// </summary>
    private readonly Data _data = LoadData();
    private readonly IConsoleContainerWidget _mainFrame;
    private readonly IConsoleContainerWidget _confirmationFrame;
    private readonly ConsoleText _confirmationText;
    private readonly StringSelection _categoriesSelection;
    private readonly StringSelection _savesSelection;
    private readonly StringSelection _recentSavesSelection;
    private readonly ConsoleButton _loadButton;
    private readonly ConsoleButton _recentSaveLoadButton;
    private Action? _yesAction;
    private Action? _noAction;

    protected SavesConsoleWindowBase()
    {
        Caption = "Saves";
        this.AddText("WARNING!\nSome actions here lead to app quit.")
            .SetTextAlignment(Alignment.Center)
            .SetColor(Color.Hex(0xD46669));
        _mainFrame = this.AddVerticalLayout();

        var shipped = _mainFrame.AddHorizontalLayout();
        // The picker already shows the collection when its handler runs, so only the list of saves
        // is refilled.
        _categoriesSelection = shipped.AddStringSelection()
            .SetFixedWidth(300)
            .AddItems(EmbeddedSavesRepository.GetCollections())
            .AddValueChangedHandler(selection => SelectCollection(selection.Value!, updateControlView: false));
        _savesSelection = shipped.AddStringSelection().AddValueChangedHandler(_ => UpdateLoadButtons());
        _loadButton = shipped.AddButton("Load").SetFixedWidth(LoadButtonWidth).AddClickHandler(_ => OnLoadClicked());

        var recent = _mainFrame.AddHorizontalLayout();
        _recentSavesSelection = recent.AddStringSelection().AddValueChangedHandler(_ => UpdateLoadButtons());
        _recentSaveLoadButton = recent.AddButton("Load")
            .SetFixedWidth(LoadButtonWidth)
            .AddClickHandler(_ => OnLoadRecentClicked());

        var current = _mainFrame.AddHorizontalLayout();
        current.AddButton("Delete current save")
            .AddClickHandler(_ => AskConfirmation("Delete current game save?", VeltoGameSaveData.DeleteAndCloseApplication));
        current.AddButton("Copy current save").AddClickHandler(_ => CopySaveToClipboard());

        _confirmationFrame = this.AddVerticalLayout();
        _confirmationFrame.Visible = false;
        _confirmationText = _confirmationFrame.AddText().SetTextAlignment(Alignment.Center);
        _confirmationFrame.AddSpace();
        var answers = _confirmationFrame.AddHorizontalLayout();
        answers.AddButton("Yes").AddClickHandler(_ => CloseConfirmation(confirmed: true));
        answers.AddButton("No").AddClickHandler(_ => CloseConfirmation(confirmed: false));

        if (FillRecentSaves() > 0)
            _recentSavesSelection.SelectedItemIndex = 0;
        // The first attempt that succeeds ends the chain: the newest recent save, then the
        // collection Main, then the first one listed.
        _ = TrySelectRecentSave() || TrySelectCollection("Main") || TrySelectAnyCollection();
        // Covers the case where all three attempts fail and none of them has set the buttons.
        UpdateLoadButtons();
    }

    protected static void CloseApplication() => Lifecycle.Quit();

    protected abstract void CopySaveToClipboard();

    /// <summary>Makes a shipped save the game's own, and quits.</summary>
    protected abstract void LoadSave(string resourcePath);

    /// <summary>
    /// Without a noAction, answering No only brings the main frame back.
    /// </summary>
    protected void AskConfirmation(string message, Action yesAction, Action? noAction = null)
    {
        (_yesAction, _noAction, _confirmationText.Text) = (yesAction, noAction, message);
        (_mainFrame.Visible, _confirmationFrame.Visible) = (false, true);
    }

    private void CloseConfirmation(bool confirmed)
    {
        var answer = confirmed ? _yesAction : _noAction;
        _yesAction = _noAction = null;
        (_mainFrame.Visible, _confirmationFrame.Visible) = (true, false);
        // Runs last, with the fields and frames already reset, so an action may itself ask another
        // question without having it wiped.
        answer?.Invoke();
    }

    /// <summary>
    /// Saves that this build does not ship are left out. The value is the full text that Parse
    /// reads back; the title shortens the path to its file name.
    /// </summary>
    private int FillRecentSaves() => _recentSavesSelection
        .AddItems(_data.RecentSaves.Where(item => item.IsShipped).Select(item => ((string?)item.ToString(), item.Title)))
        .Items.Count;

    private bool TrySelectRecentSave()
    {
        // Only the newest entry counts here; if it is not shipped, an older one is not tried.
        if (_data.RecentSaves is not [{ IsShipped: true } newest, ..])
            return false;

        SelectSave(newest.Collection, newest.Save);
        return true;
    }

    private bool TrySelectCollection(string name)
    {
        // The index ignores letter case and the selection does not, so the name is taken as the index spells it.
        var listed = EmbeddedSavesRepository.GetCollections()
            .FirstOrDefault(each => each.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (listed is not null)
            SelectCollection(listed, updateControlView: true);
        return listed is not null;
    }

    private bool TrySelectAnyCollection() => _categoriesSelection.Items is [var first, ..] && TrySelectCollection(first.Text);

    private void SelectSave(string collection, string save)
    {
        // Comes first because it clears and refills the saves, which would drop a save selected
        // earlier.
        TrySelectCollection(collection);
        _savesSelection.Value = save;
    }

    private void SelectCollection(string collection, bool updateControlView)
    {
        // Skipped when the picker itself reported the change.
        if (updateControlView)
            _categoriesSelection.Value = collection;

        // The selection is dropped before the items, so that it does not point into an emptied
        // list.
        _savesSelection.SetSelectedItemIndex(-1).Items.Clear();
        foreach (var save in EmbeddedSavesRepository.GetSaves(collection).OfType<string>())
            _savesSelection.AddItem(save, Path.GetFileName(save));
        UpdateLoadButtons();
    }

    private void UpdateLoadButtons()
    {
        _loadButton.Interactable = _savesSelection.HasValue;
        _recentSaveLoadButton.Interactable = _recentSavesSelection.HasValue;
    }

    private void OnLoadClicked()
    {
        if (_savesSelection.Value is { } save)
            AskToLoad(new(_categoriesSelection.Value!, save));
    }

    private void OnLoadRecentClicked()
    {
        // The list's values are SaveItem.ToString texts, so Parse recovers the collection and the
        // path.
        if (_recentSavesSelection.Value is { } line)
            AskToLoad(SaveItem.Parse(line));
    }

    private void AskToLoad(SaveItem item) => AskConfirmation($"Load save '{Path.GetFileName(item.Save)}'?", () =>
    {
        // Recorded and stored before the load, since LoadSave quits the application.
        _data.PushRecentSave(item.Collection, item.Save);
        SaveData();
        LoadSave(item.Save);
    });
}
