/*
 * Renders each effect and piece in memory and writes it under the content folder, replacing files
 * of the same name. Effects are stored directly as WAV; music is encoded as WAV too, but piped
 * through the external oggenc program, which must be on the path.
 */
using System.Diagnostics;

namespace ContentBuilder.Sounds;

/// <summary>Writes the effects into <c>content/sounds</c> and the music into <c>content/music</c>.</summary>
internal static class SoundBuilder
{
    public static void BuildEffects(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "sounds")).FullName;
        foreach (var effect in Effects.All)
            File.WriteAllBytes(Path.Combine(folder, effect.Name + ".wav"), WavWriter.Encode(effect.Render()));
    }

    public static void BuildMusic(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "music")).FullName;
        foreach (var piece in Pieces.All)
            WriteOgg(Path.Combine(folder, piece.Name + ".ogg"), new Performance(piece).Render());
    }

    private static void WriteOgg(string path, Track track)
    {
        // The stream's serial number is random unless it is given.
        var start = new ProcessStartInfo("oggenc", ["--quiet", "--quality", "2", "--serial", "1", "--output", path, "-"])
        {
            RedirectStandardInput = true,
        };
        using var encoder = Process.Start(start) ?? throw new IOException("oggenc did not start.");
        // Disposing the stream closes the encoder's input, which tells it that the sound is
        // complete. It must happen before WaitForExit, or both processes would wait for each
        // other.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(WavWriter.Encode(track));

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}: exit code {encoder.ExitCode}.");
    }
}
