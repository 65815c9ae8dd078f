/*
 * Stacks an off plate, an on plate and a knob, and gives them to a UIToggle with the knob's two
 * resting positions.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>An on/off switch.</summary>
public sealed class Switch : UiObject
{
    public const float Width = 172;
    public const float Height = 84;

    /// <summary>
    /// How far the knob's centre rests from the middle: 42 plus half of its 96 is 90, which is 4
    /// past the switch's half width of 86.
    /// </summary>
    private const float Travel = 42;

    public Switch(string name, Place place)
        : base(name, place.Pivoted(Alignment.Center))
    {
        var (off, on) = (new Plate("ui/switch_off"), new Plate("ui/switch_on"));
        var knob = new Icon("ui/knob", Place.Center(96, 100));
        Add([off, on, knob]);
        Toggle = Add(new UIToggle
        {
            OnBack = on.Image,
            OffBack = off.Image,
            Switch = knob.Image,
            OnPosition = new(Travel, -2, 0),
            OffPosition = new(-Travel, -2, 0),
        });
    }

    public UIToggle Toggle { get; }
}
