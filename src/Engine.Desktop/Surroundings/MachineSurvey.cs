/*
 * Builds a MachineFacts record by laying what SDL, the environment and two Linux listings report
 * over the defaults of a fresh one. The helpers return null or nothing where a source is missing,
 * so its absence is no error. SDL's video subsystem must be running first, because the display
 * queries depend on it.
 */
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Surroundings;

/// <summary>Gathers the facts about this computer.</summary>
internal static unsafe class MachineSurvey
{
    public static MachineFacts Take(IFileSystem files, SDL_DisplayID display)
    {
        var known = new MachineFacts();
        var processor = ReadProcessor(files);
        // The listing writes a decimal point whatever the player's culture. Text such as
        // "2400.000" gives 2400, and a missing or unreadable entry leaves 0.
        _ = float.TryParse(processor.GetValueOrDefault("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz);
        var current = SDL_GetCurrentDisplayMode(display);
        var mode = current is null ? known.Display : Describe(*current);
        var density = current is null ? 1 : current->pixel_density;
        // SDL reports a content scale of 0 when it fails, so the floor of 1 keeps DotsPerInch from
        // falling below its default. Appending the current mode means DisplayModes is never empty,
        // and Distinct drops it where SDL offered it too.
        return known with
        {
            Model = ReadModel(files) ?? known.Model,
            Processor = processor.GetValueOrDefault("model name")
                ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER") ?? known.Processor,
            ProcessorMegahertz = (int)megahertz,
            MemoryMegabytes = SDL_GetSystemRAM(),
            Culture = CultureInfo.CurrentUICulture,
            DotsPerInch = known.DotsPerInch * Math.Max(SDL_GetDisplayContentScale(display) * density, 1),
            Display = mode,
            DisplayModes = [.. OfferedModes(display).Append(mode).Distinct()],
        };
    }

    private static List<DisplayMode> OfferedModes(SDL_DisplayID display)
    {
        using var modes = SDL_GetFullscreenDisplayModes(display);
        List<DisplayMode> offered = [];
        // When SDL returns no list, the comparison with null is false and the loop never runs.
        for (var index = 0; index < modes?.Count; index++)
            offered.Add(Describe(modes[index]));

        return offered;
    }

    // A virtual display may not know its refresh rate.
    private static DisplayMode Describe(SDL_DisplayMode mode) =>
        new(mode.w, mode.h, mode.refresh_rate > 0 ? mode.refresh_rate : 60);

    /// <summary>What the firmware tells Linux; nothing elsewhere.</summary>
    private static string? ReadModel(IFileSystem files)
    {
        const string Listing = "/sys/class/dmi/id/product_name";
        using var reader = files.Exists(Listing) ? new StreamReader(files.OpenRead(Listing)) : TextReader.Null;
        return reader.ReadLine()?.Trim() is { Length: > 0 } model ? model : null;
    }

    /// <summary>What Linux says about the first processor; nothing elsewhere.</summary>
    private static Dictionary<string, string> ReadProcessor(IFileSystem files)
    {
        const string Listing = "/proc/cpuinfo";
        Dictionary<string, string> facts = [];
        using var reader = files.Exists(Listing) ? new StreamReader(files.OpenRead(Listing)) : TextReader.Null;
        // The blank line after the first processor's block splits into one part, which ends the
        // loop, as does the end of the listing.
        while (reader.ReadLine()?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            facts[name] = value;

        return facts;
    }
}
