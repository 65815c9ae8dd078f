/*
 * Holds two templates, each given a function that builds an object tree and wires it to its
 * component. The Announcer one is a single text with good and bad phrases and an outline colour
 * for each kind; the GoodJob one combines a praise ribbon, a group of smileys and confetti.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.Localization;

namespace Doreruvavi.Scenes;

/// <summary>Templates that praise the player, for any canvas.</summary>
public static class Cheers
{
    /// <summary>
    /// One smiley is made for each entry, in this order, so the repeated moods are what bring the
    /// group to six.
    /// </summary>
    private static readonly string[] Moods = ["happy", "winking", "smitten", "calm", "happy", "smitten"];

    public static Template<Announcer> Announcer { get; } = new(() =>
    {
        // Drops the banner's shadow but keeps its outline, for which the announcer receives a good
        // and a bad colour.
        var text = Text.Of("good_job_key", Theme.Banner with { Size = 120, Shadow = null }, Place.Center(940, 200));
        text.Add(new Announcer
        {
            Text = text.Label,
            LocalizedText = text.Localizer,
            GoodOutlineColor = Tone.Primary.Line,
            BadOutlineColor = Tone.Danger.Line,
            Good = [new LocalizedStringValue("good_job_key", "Good job!"), new("amazing_job_key", "Amazing!")],
            Bad = [new("oops_key", "Oops!"), new("not_there_key", "Not there!")],
        });
        return text;
    });

    public static Template<GoodJobHandler> GoodJob { get; } = new(() =>
    {
        var words = Text.Of("good_job_key", Theme.On(Tone.Video, 76), Popup.TitlePlace);
        var praise = new Plate("ui/ribbon_violet", Place.Center(860, 168)) { words };
        var smiles = new UiObject("Smiles", Place.Center(800, 1000))
        {
            Moods.Select(mood => new Icon($"mascot/smiley_{mood}", 192)),
        };
        var confetti = new UiObject("Confetti", Place.Center(0, 0));
        // Later children lie on top, so the praise covers the smileys and the smileys cover the
        // confetti.
        var root = new UiObject("GoodJob") { confetti, smiles, praise };
        // HideAll runs after the initializer has set the references, so the handler already has
        // its parts when it hides them.
        root.Add(new GoodJobHandler
        {
            GoodJob = praise.Transform,
            GoodJobText = words.Localizer,
            Smiles = smiles.UiRect,
            Confetti = confetti.Add(Confetti()),
        }).HideAll();
        return root;
    });

    private static ParticleEmitter Confetti() => new()
    {
        Sprite = Sprite.Load("ui/particle_confetti"),
        Palette = [Tone.Primary.Base, Tone.Video.Base, Tone.Danger.Base, Tone.Gold.Base, Tone.Blue.Base],
        IsFlat = true,
        Burst = 90,
        Spread = 55,
        Speed = new(700, 2000),
        Size = new(26, 44),
        Lifetime = new(1.6f, 2.4f),
        Spin = new(60, 300),
        Tumble = new(200, 600),
        Gravity = new(0, -1100, 0),
        Drag = 1.8f,
    };
}
