/*
 * Lays out a room with a back wall, a left wall and a low riser for the drums, all in one
 * constructor. Shapes reach their places in three ways: by level coordinates, by OnBackWall or
 * OnLeftWall with a distance along the wall and a height, or by OnRiser for what stands on the
 * platform. Leaders such as the piano are kept in variables until their followers are added, which
 * may be many lines later.
 */
using ContentBuilder.Levels.Pipeline;
using ContentBuilder.Modelling;
using ContentBuilder.Props;

namespace ContentBuilder.Levels;

/// <summary>A rehearsal room in the evening, crowded from floor to ceiling. Each piece that is put back joins in.</summary>
internal sealed class Level11MusicStudio : LevelDesign
{
    private static readonly Paint Petrol = 0x3F7F8C, Indigo = 0x7773B4, Wine = 0x9C4460, Mustard = 0xF2B84B, Mint = 0x86D2BE;
    private static readonly Paint Cherry = 0xE5564F, Neon = 0xFF7FB2;

    public Level11MusicStudio() : base("Music studio")
    {
        Backdrop = (0x4B3565, 0xE59A86);
        Coarseness = 1.5f;
        var (cream, oak, walnut) = (Paints.Cream, Paints.Oak, Paints.Walnut);
        Paint[] sleeves = [Cherry, Mustard, Mint, cream, Petrol];
        // Height 0 on the riser is its top face, so the drums need no height of their own. The
        // bass drum's (0, 0, 1.6) ends up at (9, 0.9, -5.8).
        Shape OnRiser(Shape shape) => shape.At(9, 0.9, -7.4);

        Scenery("Floor", [Rooms.Base(Wine, Mustard.Light), Rooms.Planks(oak), Rooms.Skirting(walnut)]);
        Scenery("Rug", Decor.RoundRug(8.4, Wine, Mustard, Wine, Petrol.Light, Petrol).At(3.4, 0, 5.2));
        // Lowering the slab by its own thickness puts its top at 0 in riser coordinates. OnRiser
        // then lifts it by the same 0.9, so it stands on the floor. The three figures of 0.9 have
        // to change together.
        Scenery("Riser", OnRiser(Shapes.Slab(10, 0.9, 9.6, 1.4, Wine, 0.3).Up(-0.9)));
        Wall("BackWall", 0,
        [
            Rooms.BackWall(Petrol, Mustard.Light),
            Rooms.Stripes(1, 19.8, Petrol.Mix(Petrol.Light, 0.35)).OnBackWall(0.6, 0),
        ]);
        // Each of the 16 boxes gets a row and a column of its own: 7 and 16 share no factor, so i
        // * 7 % 16 takes every value from 0 to 15 once. Box 3 gets column 5, which is -3.25 along
        // the wall, at height 5.65. Another count needs a multiplier that shares no factor with
        // it.
        Wall("LeftWall", 90,
        [
            Rooms.LeftWall(Indigo, Mustard.Light),
            Shapes.Many(16, i => Shapes.Box(2.2, 0.9, 0.16, Indigo.Mix(Indigo.Light, 0.5).Varied(i), 0.06)
                .OnLeftWall(i * 7 % 16 * 1.55 - 11, 2.5 + i * 1.05)),
            Tables.Shelf(10, oak).OnLeftWall(3, 13.4),
        ]);

        var piano = Place("Piano", Keyboards.Piano(Wine).At(-1.8, 0, -12.6));
        Drop("DoubleBass", Strings.Fiddle(0xD2843F).Scale(1.85).TurnX(-6).TurnY(45).At(-9.6, 1, -9.4));
        Place("RecordCabinet", SoundGear.RecordCabinet(walnut.Light, Mint, sleeves).TurnY(90).At(-10.7, 0, 3));
        Place("BassDrum", OnRiser(Drums.BassDrum(Cherry, Mustard).TurnY(15).At(0, 0, 1.6)));
        Place("Harp", Strings.Harp(Mint.Dark, Paints.Brass).Scale(0.9).TurnY(15).At(-9.4, 0, 12));
        Drop("Xylophone", Keyboards.Xylophone([Cherry, 0xF58E48, Mustard, Paints.Green, Mint, Petrol.Light, Neon]).Scale(0.9)
            .TurnY(70).At(12, 1, 5.6));
        Drop("GuitarCase", Strings.OpenCase(Paints.Ink.Light, Cherry).TurnY(20).At(5.4, 1, 11));
        // Kept for the teacup, which starts straight above it at the same x and z.
        var speaker = Place("Loudspeaker", SoundGear.Loudspeaker(walnut).TurnY(80).At(-10.8, 0, -4.2));
        Drop("Amplifier", SoundGear.Amplifier(Mint).Scale(0.9).TurnY(40).At(12.2, 1, -0.8));
        Drop("PianoBench", Keyboards.PianoBench(Mustard, Wine).At(-1.8, 1, -5.4));
        // The second At adds to the place that OnBackWall gave, bringing the guitar 0.35 forward
        // from the wall.
        Place("ElectricGuitar", Strings.ElectricGuitar(Mint).OnBackWall(6.4, 9.4).At(0, 0, 0.35));
        Place("Banjo", Strings.Banjo(Cherry).OnBackWall(11.4, 10).At(0, 0, 0.4));
        // The gramophone and the tape recorder start at 6, over the two ends of the record
        // cabinet, whose middle is at z 3.
        Drop("Gramophone", SoundGear.Gramophone(walnut, Cherry).TurnY(70).At(-10.5, 6, 0.4));
        Drop("Cat", Cats.Sleeping().Scale(0.72).TurnY(24).At(4.1, 3, 11.5), sink: 0.1);
        Drop("Saxophone", Horns.Saxophone().Scale(0.9).TurnY(35).At(-4.6, 1, 8));
        Drop("Microphone", SoundGear.Microphone(Cherry).TurnY(30).At(3.6, 1, 2));
        var stand = Drop("MusicStand", Notes.Stand(Cherry).Scale(0.85).TurnY(45).At(-1.6, 1, 4.6));
        Drop("Songbooks", Books.Pile(Mint, Mustard).Scale(0.8).TurnY(50).At(0.6, 1, -0.6)).Follows(stand);
        Drop("Congas", Drums.Congas(Mustard, Petrol.Light).Scale(0.9).TurnY(35).At(7.4, 1, 1.6));
        Place("Snare", OnRiser(Drums.Snare(Cherry).Scale(0.9).At(3.4, 0, -1)));
        Place("Cymbal", OnRiser(Drums.Cymbal().Scale(0.92).At(-3.4, 0, -0.4)));
        Place("NeonNotes", SoundGear.NeonNotes(Neon).OnBackWall(0.4, 13.8));
        Drop("TapeRecorder", SoundGear.TapeRecorder(Petrol).TurnY(80).At(-10.8, 6, 5.6));
        Drop("Accordion", Keyboards.Accordion(Cherry).TurnY(30).At(-3, 1, 12.4));
        Place("FrenchHorn", Horns.FrenchHorn().OnBackWall(-6.4, 16.4));
        Place("GoldRecord", Decor.Picture(4, 4.4, cream, Wine, SoundGear.Record(1.35, Cherry, Paints.Brass).TurnX(90))
            .OnLeftWall(-9.8, 14.2));
        // The trumpet and the lava lamp start at 15, above the shelf that LeftWall carries at
        // 13.4. Moving the shelf means moving both.
        Drop("Trumpet", Horns.Trumpet().TurnY(90).At(-11.6, 15, 4.8));
        Drop("LavaLamp", SoundGear.LavaLamp(Wine.Light, 0xFFB35C).TurnY(70).At(-11.6, 15, -0.2));
        Drop("Metronome", Keyboards.Metronome(oak).TurnY(20).At(1.6, 11, -11));
        Drop("Candelabra", Keyboards.Candelabra(cream).TurnY(15).At(-4.6, 11, -11));
        // Three things start at 11 above the piano, but only the tulips follow it. The metronome
        // and the candelabra stay things in their own right.
        Drop("Tulips", Plants.Tulips(Mint, Cherry).Scale(0.85).At(-1.2, 11, -11)).Follows(piano);
        Place("Tambourine", Drums.Tambourine(Mint).OnLeftWall(11.2, 17));
        Place("Headphones", SoundGear.Headphones(Mustard).OnLeftWall(11.2, 13.6));
        Place("PanPipes", Horns.PanPipes(Petrol).OnLeftWall(-4.8, 18));
        Drop("Teacup", Crockery.Teacup(Wine).Scale(0.75).At(-10.8, 9, -4.2)).Follows(speaker);
        Drop("Maracas", Drums.Maracas(Cherry, Mint).TurnY(40).At(12.4, 1, 12.4));
        Drop("RecordCrate", SoundGear.RecordCrate(sleeves).TurnY(60).At(-5.2, 1, -1.6));
        Place("DrumStool", OnRiser(Seats.Stool(3.4, Mustard, Paints.Steel).Scale(0.8).At(-1, 0, -2.6)));
        // Hangs 0.4 across from the banjo and 0.8 below it. The banjo is 0.4 further out from the
        // wall, so it comes in front.
        Place("Triangle", Drums.Triangle(Cherry).OnBackWall(11.8, 9.2));
    }
}
