/*
 * Builds the catalog screen: a patterned wall with a two-column scrolling grid under a fixed
 * header. Build makes the wall and gives WorksCatalogScreen the list's content as root and Tile as
 * the template for its entries. Tile creates the parts for every state of a level at once, and its
 * RoadmapLevelPreview holds the references needed to switch between them.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The catalog: photographs of the player's rooms, pinned to a papered wall.</summary>
internal static class CatalogScene
{
    /// <summary>
    /// Used both for the header and for the list's top inset, so that the list begins where the
    /// header ends.
    /// </summary>
    private const float HeaderHeight = 300;
    private const float TileWidth = 476;
    private const float TileHeight = 500;
    /// <summary>
    /// The border of card around the picture. The picture is a square of 476 - 2 * 20 = 436, which
    /// leaves 500 - 20 - 436 = 44 of card below it.
    /// </summary>
    private const float Mount = 20;

    public static SceneObject Build()
    {
        // Two columns take 2 * 476 + 40 = 992 across. The 64 between rows is what the decorations
        // need: a pin rises 46 above its card and the number hangs 18 below the one before. The
        // top padding of 130 keeps the first cards below the title ribbon, which hangs 88 out of
        // the header.
        var grid = new GridLayout
        {
            CellSize = new(TileWidth, TileHeight),
            Spacing = new(40, 64),
            Columns = 2,
            Padding = new(0, 0, Top: 130, Bottom: 100),
            Alignment = Alignment.Top,
        };
        return new ScreenRoot("Catalog")
        {
            new UiObject("Wall")
            {
                // Children are drawn in order, so the header has to follow the list for its ribbon
                // to hang over the tiles.
                new CanvasGroup(),
                new UICanvasGroupAnimatedElement { StartScale = Vector3.One, IsOutAnimationEnable = false }.As(out var fadeIn),
                new Plate("ui/white", color: Color.Hex(0xF6C9A8)),
                new PawPrints(Color.White.WithAlpha(0.22f)),
                new ScrollList(Place.Fill(top: HeaderHeight, bottom: SectionBar.Height), grid).As(out var list),
                new UiObject("Header", Place.AlongTop(HeaderHeight))
                {
                    Plate.Shadow(0.5f),
                    new Plate("ui/white", color: Theme.Teal),
                    Plate.Decor("ui/white", Place.AlongBottom(12), Color.Hex(0x2C9794)),
                    new Plate("ui/ribbon", Place.Bottom(740, 168, y: -88))
                    {
                        Text.Of("catalog_title_key", Popup.TitleLook, Popup.TitlePlace),
                    },
                },
            },
            new UIAnimatedElementsSequence { Elements = [fadeIn] },
            new WorksCatalogScreen { Root = list.Content.Transform, LevelPreviewTemplate = new(Tile), MuteOpenSfx = true },
        };
    }

    /// <summary>
    /// Builds a tile that looks locked at first: the silhouette and the padlock are on, while the
    /// room's image is disabled and the sleeping cat, the invitation and the check mark are
    /// inactive. A new part for another state should start switched off too, or it will show on a
    /// fresh tile.
    /// </summary>
    private static ThemedButton Tile()
    {
        var tile = new ThemedButton("Tile", "ui/white", Place.Center(TileWidth, TileHeight));
        // The card plate draws the tile's face, so the button's own image is switched off to keep
        // its white square from showing around the card's shape.
        tile.Body.Image.IsEnabled = false;
        tile.Body.Add(
        [
            Plate.Shadow(0.4f),
            new Plate("ui/card").As(out var outline),
            new UiObject("Picture", Place.Top(TileWidth - 2 * Mount, TileWidth - 2 * Mount, y: Mount))
            {
                new RoundedRectImage { Sprite = Sprite.Load("ui/circle"), Radius = 34, Color = Color.Hex(0xF1E2CB) }
                    .As(out var background),
                new UiObject("Room")
                {
                    new RoundedRectSourceImage { Radius = 0.075f, EdgeWidth = 0.004f, IsEnabled = false }.As(out var room),
                },
                NappingCat.Create(radius: 34).As(out var standIn),
                new Icon("mascot/silhouette", Place.Center(290, 290, y: 20), Color.Hex(0xDFC8A8)).As(out var lockedCat),
                new Icon("ui/lock", Place.Center(124, 124, y: -4)).As(out var padlock),
                Invitation().As(out var invitation),
            },
            new Plate("ui/pill", Place.Bottom(170, 92, y: -18))
            {
                new Text("", Theme.Heading with { Size = 56 }, Place.Fill(left: 20, right: 20, bottom: 6)).As(out var number),
            },
            new Icon("ui/badge_check", Place.BottomRight(92, 92, x: -8, y: -8)) { IsActive = false }.As(out var check),
            new Icon("ui/pin", Place.Top(84, 84, y: -46)).As(out var pin),
        ]);
        // Besides the tile's own parts, the preview receives the alternatives for other states: a
        // background colour, two pins and a gold outline.
        tile.Add(new RoadmapLevelPreview
        {
            Button = tile.Button,
            Outline = outline.Image,
            LevelBackgroundImage = background,
            PreviewImage = room,
            PictureStandIn = standIn,
            CatLockedContainer = lockedCat.UiRect,
            LockContainer = padlock.UiRect,
            CatActiveContainer = invitation.UiRect,
            LevelValue = number.Label,
            CheckImage = check.UiRect,
            PinIcon = pin.Image,
            LevelBgCurrentColor = Color.Hex(0x9BDDFF),
            LockedPin = Sprite.Load("ui/pin_locked"),
            UnlockedPin = Sprite.Load("ui/pin"),
            ActiveOutlineImage = Sprite.Load("ui/card_gold"),
        });
        return tile;
    }

    /// <summary>
    /// What marks a level as ready to play: the happy cat before turning rays, with a pulsing play
    /// badge. At -10 degrees per second the rays need 36 seconds for a full turn.
    /// </summary>
    private static UiObject Invitation()
    {
        var invitation = new UiObject("Invitation")
        {
            new Icon("ui/rays", 420, Color.White.WithAlpha(0.7f)) { new IdleMotion { DegreesPerSecond = -10 } },
            new Icon("mascot/happy", Place.Center(350, 350, y: 10)),
            new Icon("ui/round_primary", Place.BottomRight(116, 122, x: 12, y: 12))
            {
                new IdleMotion { Breath = 0.05f, Period = 1.4f },
                new Icon("ui/glyph_play", Place.Center(64, 64, x: 2, y: 6), Theme.Paper),
            },
        };
        invitation.IsActive = false;
        return invitation;
    }
}
