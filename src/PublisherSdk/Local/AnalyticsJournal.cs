using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools.DrovekTools;

/// <summary>Appends each call at once to "analytics.jsonl" in the data folder, as one JSON object on a line.</summary>
/// <remarks>A full file replaces "analytics.previous.jsonl", so the two together stay within twice the limit.</remarks>
internal sealed class AnalyticsJournal(long maxBytes)
{
    private readonly string _path = Path.Combine(Files.DataFolder, "analytics.jsonl");
    private bool _isFailing;

    public bool IsRecording { get; set; }

    /// <summary>Records a call with its time, and the members of <paramref name="arguments"/>. It never throws.</summary>
    public void Record(object arguments, [CallerMemberName] string call = "")
    {
        if (!IsRecording)
            return;

        try
        {
            var entry = new JObject { ["time"] = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture), ["call"] = call };
            entry.Add(JObject.FromObject(arguments).Properties());
            Append(Encoding.UTF8.GetBytes(entry.ToString(Formatting.None) + "\n"));
            _isFailing = false;
        }
        catch (Exception error)
        {
            // Said once for each spell of failures: the log itself may be sent here.
            if (_isFailing)
                return;

            _isFailing = true;
            Log.Warning($"Analytics cannot be recorded: {error.Message}");
        }
    }

    private void Append(byte[] line)
    {
        if (line.Length > maxBytes)
            throw new InvalidDataException("An event is larger than the whole file may be.");
        if (Files.Exists(_path) && Files.Length(_path) + line.Length > maxBytes)
            Files.Move(_path, Path.ChangeExtension(_path, ".previous.jsonl"));

        using var file = Files.OpenWrite(_path, append: true);
        file.Write(line);
    }
}
