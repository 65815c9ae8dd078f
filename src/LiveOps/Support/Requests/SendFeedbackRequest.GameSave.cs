namespace VeltoTools.Support.Requests;

public sealed partial class SendFeedbackRequest
{
    private const int BlockSize = 10000;

    private string? _gameSavePath;
    private string? _gameSaveCopyPath;
    private Stream? _gameSaveStream;
    private bool _gameSaveStreamAutoclose;

    /// <summary>Attaches a save file. One that cannot be read is logged, and the feedback goes without it.</summary>
    public SendFeedbackRequest SetGameSavePath(string? path) => Set(out _gameSavePath, path);

    /// <summary>Attaches the rest of a stream as the save, in place of any file.</summary>
    public SendFeedbackRequest SetGameSaveStream(Stream? stream, bool autoclose)
    {
        (_gameSaveStream, _gameSaveStreamAutoclose, _gameSavePath) = (stream, autoclose, null);
        return this;
    }

    private static string GetCopyPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"support-service.{Chance.NewGuid()}.{Path.GetFileName(path)}");

    /// <summary>Reads the save whole, as the form must look through it. So no copy is left if the game ends mid-upload.</summary>
    private byte[]? TakeGameSave()
    {
        try
        {
            if (GetGameSaveStream() is not { } stream)
                return null;

            using var bytes = new MemoryStream();
            stream.CopyTo(bytes, BlockSize);
            return bytes.ToArray();
        }
        finally
        {
            CloseGameSaveStreamIfAllowed();
        }
    }

    private Stream? GetGameSaveStream()
    {
        if (_gameSaveStream is not null || string.IsNullOrEmpty(_gameSavePath))
            return _gameSaveStream;

        try
        {
            using (var save = Files.OpenRead(_gameSavePath))
            using (var copy = Files.OpenWrite(_gameSaveCopyPath = GetCopyPath(_gameSavePath)))
                save.CopyTo(copy);
            (_gameSaveStream, _gameSaveStreamAutoclose) = (Files.OpenRead(_gameSaveCopyPath), true);
        }
        catch (Exception error) when (Files.IsFileError(error) || error is ArgumentException)
        {
            Log.Error($"Failed to make copy of {_gameSavePath}.\n{error}");
        }

        return _gameSaveStream;
    }

    private void CloseGameSaveStreamIfAllowed()
    {
        if (_gameSaveStreamAutoclose)
            _gameSaveStream?.Dispose();
        if (_gameSaveCopyPath is not null && Files.Exists(_gameSaveCopyPath))
            Files.Delete(_gameSaveCopyPath);
        (_gameSaveStream, _gameSaveCopyPath) = (null, null);
    }
}
