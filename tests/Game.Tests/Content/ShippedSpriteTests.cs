/*
 * Checks each shipped sprite atlas, a picture with a JSON file of the same name that gives each
 * sprite's rectangle and border. Sprites are taken in file order and compared with the places
 * already taken.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Doreruvavi.Tests.Content;

public sealed class ShippedSpriteTests
{
    private static string Folder => Path.Combine(ShippedContent.Locate(), "sprites");

    public static TheoryData<string> Atlases =>
        [.. Directory.GetFiles(Folder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Atlases))]
    public void EverySpriteIsDrawnInAPlaceOfItsOwnAndCanStretch(string atlas)
    {
        using var picture = SKBitmap.Decode(Path.Combine(Folder, atlas + ".png"));
        var taken = new List<SKRectI>();
        Assert.All(JObject.Parse(File.ReadAllText(Path.Combine(Folder, atlas + ".json"))).Properties(), sprite =>
        {
            int Read(string key) => sprite.Value.Value<int>(key);
            var place = SKRectI.Create(Read("x"), Read("y"), Read("width"), Read("height"));
            var border = sprite.Value["border"]!.Values<int>().ToArray();

            Assert.True(picture.Info.Rect.Contains(place), "It reaches outside the picture.");
            // Growing the rectangle by 8 pixels on each side demands a gap between neighbours. The
            // sprite joins the list only afterwards, or it would collide with itself.
            Assert.DoesNotContain(taken, SKRectI.Inflate(place, 8, 8).IntersectsWith);
            // Borders 0 and 2 share the width, 1 and 3 the height; something must remain between
            // them to stretch.
            Assert.True(border[0] + border[2] < place.Width && border[1] + border[3] < place.Height, "It has no middle.");
            Assert.Contains(
                Enumerable.Range(0, place.Width * place.Height),
                i => picture.GetPixel(place.Left + i % place.Width, place.Top + i / place.Width).Alpha > 100);
            taken.Add(place);
        });
    }
}
