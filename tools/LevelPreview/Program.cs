using Doreruvavi.Scenes.Levels;
using Engine.Desktop;
using Engine.Models;
using LevelPreview;

// Draws levels with the game's renderer, without a display. One level gives its proof sheet, several a contact sheet.
if (args is not [_, .., var output] || !output.EndsWith(".png", StringComparison.Ordinal))
{
    Console.Error.WriteLine("Usage: LevelPreview <level file>... <picture.png>");
    return 2;
}

using var graphics = new OffscreenGraphics();
using var runtime = new Runtime(new HeadlessPlatform(Path.GetTempPath()) { Graphics = graphics.Device });
try
{
    var levels = args[..^1].Select(path => new LevelFile(Model.Read(Path.GetFullPath(path)))).ToList();
    using var sheet = levels is [var only] ? Sheet.Proof(only) : Sheet.Contact(levels);
    File.WriteAllBytes(output, sheet.ToPng());
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
