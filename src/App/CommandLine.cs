/*
 * Declares the two options, lets System.CommandLine parse them, and hands the result to the play
 * callback as DesktopOptions. The custom parsers report bad input as errors on the argument, in
 * which case the callback is not run. What the callback returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Engine.Desktop;
using static Engine.Desktop.DesktopOptions;

namespace Doreruvavi.App;

/// <summary>The game's options.</summary>
internal static class CommandLine
{
    /// <summary>Plays with the given options, or answers <c>--help</c>, <c>--version</c> or a mistake.</summary>
    public static int Run(string[] arguments, Func<DesktopOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, pictures and the log are kept",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        // The nullable pair keeps a missing option apart from a given one: without it, WindowSize
        // is null.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The size of the window, such as 540x960",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Put every piece back in its place.") { dataFolder, size };
        command.SetAction(parsed => play(new DesktopOptions("Doreruvavi")
        {
            DataFolder = parsed.GetValue(dataFolder),
            WindowSize = parsed.GetValue(size),
        }));

        // The game answers signals itself, so that it can save first.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        // The text is returned even after an error, because the error alone keeps the command from
        // running.
        var folder = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder))
            argument.AddError("The data folder needs a name.");

        return folder;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Accepts exactly two valid sides: 540x960 and 540X960 pass, while 540, 540x and 540x960x2
        // fall through to the error, as the pattern needs two elements that are not null.
        if (argument.Tokens[0].Value.Split('x', 'X').Select(ParseSide).ToArray() is [{ } width, { } height])
            return (width, height);

        argument.AddError($"The size is written like 540x960, with sides from {ShortestSide} to {LongestSide}.");
        return null;
    }

    /// <summary>
    /// Null stands for text that is no number as well as for a side out of range, so both lead to
    /// the same message. The two limits themselves are allowed.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
