using Kelvor.DevConsole;
using Kelvor.Storage;
using Newtonsoft.Json;
using VeltoTools;
using VeltoTools.DevConsole;

namespace Doreruvavi;

/// <summary>Loads and copies the game's saves. The shipped ones are JSON text, as the clipboard gets it.</summary>
public sealed class SavesConsoleWindow : SavesConsoleWindowBase
{
    protected override void CopySaveToClipboard() => ConsoleUtils.Clipboard = JsonConvert.SerializeObject(GameSaveData.Instance);

    protected override void LoadSave(string resourcePath)
    {
        if (Read(resourcePath) is not { } save)
        {
            Log.Error($"The shipped save '{resourcePath}' is missing or empty.");
            return;
        }

        var provider = GameSaveData.CreateDataProvider();
        provider.Data = save;
        provider.Save();

        // Otherwise the running game's record would be written over it on the way out.
        VeltoGameSaveData.StopSaving();
        CloseApplication();
    }

    private static GameSaveData? Read(string resourcePath)
    {
        using var stream = new MemoryStream(Assets.Find<ContentFile>(resourcePath)?.Bytes ?? []);
        return new JsonDataSerializer().Deserialize<GameSaveData>(stream);
    }
}
