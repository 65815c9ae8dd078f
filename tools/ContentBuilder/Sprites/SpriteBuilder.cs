/*
 * Writes the pictures below the content folder, replacing files of the same name. Related sprites
 * are packed together into atlases, each a PNG with a JSON table, while backdrops, logo and window
 * icon become single PNG files.
 */
namespace ContentBuilder.Sprites;

/// <summary>Draws every picture of the game into <c>content/sprites</c>, and the window's icon.</summary>
internal static class SpriteBuilder
{
    public static void Build(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "sprites")).FullName;
        // These groups share one atlas and its height limit; going over it throws and ends the
        // build here.
        Atlas.Write(folder, "ui",
        [
            .. Panels.All, .. Controls.All, .. Tintables.All, .. Glyphs.All, .. Icons.All, .. Hearts.All, .. Hints.All,
            .. Flags.All,
        ]);
        Atlas.Write(folder, "console", ConsoleSprites.All);
        Atlas.Write(folder, "rewards", Icons.Large);
        Atlas.Write(folder, "avatars", Avatars.All);
        Atlas.Write(folder, "mascot", Mascot.All);
        Atlas.Write(folder, "map", [.. Roadmap.All, .. Scenery.All]);

        foreach (var sprite in Backdrops.All.Append(Logo.Create(Path.Combine(content, "fonts", "Nunito-Black.ttf"))))
            sprite.Render().Save(Path.Combine(folder, sprite.Name + ".png"));

        Backdrops.WindowIcon.Render().Save(Path.Combine(content, "icon.png"));
    }
}
