/*
 * Builds a row with one round button for each of two boosters and puts a BoosterButtonsController
 * on the row, which the caller gets through an out parameter. Each button carries a BoosterButton
 * that holds the views for its states.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The two booster buttons of the level HUD.</summary>
public static class BoosterBar
{
    /// <summary>
    /// The stock counter and the plus share this corner, which works because they belong to
    /// different states.
    /// </summary>
    private static readonly Place BadgePlace = Place.BottomRight(68, 68, x: -14, y: -16);

    public static UiObject Create(Place place, out BoosterButtonsController boosters)
    {
        var row = new Row(place, spacing: 32) { Button(Currency.LivesFreezeBooster), Button(Currency.LightBulbBooster) };
        // Row centres its children unless told otherwise.
        row.Layout.Alignment = Alignment.Left;
        boosters = row.Add<BoosterButtonsController>();
        return row;
    }

    private static ThemedButton Button(Currency booster)
    {
        var icon = new Icon("ui/bulb", 116);
        var timer = new Icon("ui/ring", 156, Tone.Primary.Base) { Image = { FillDirection = FillDirection.Counterclockwise } };
        var stock = new Text("0", Theme.On(Tone.Blue, 42), Place.Fill(left: 8, right: 8, bottom: 4));
        var counter = new Plate("ui/badge_blue", BadgePlace) { stock };
        var plus = new Icon("ui/badge_plus", BadgePlace);
        stock.Label.Wraps = false;
        // These views start hidden; StateViews below ties each one to the state it stands for.
        timer.IsActive = counter.IsActive = plus.IsActive = false;

        var button = new ThemedButton($"{booster}", "ui/round_quiet", Place.Center(160, 169), icon, timer, counter, plus);
        button.Add<GameplayTouchesBlocker>();
        // The CanvasGroup is added while this initializer runs, so it is on the button before
        // BoosterButton is. The material is a new one, so its tint stays off the shared standard
        // material.
        button.Add(new BoosterButton
        {
            Button = button.Button,
            BoosterType = booster,
            ContentRoot = button.Add<CanvasGroup>(),
            Icon = icon.Image,
            Counter = counter.UiRect,
            CounterValue = stock.Label,
            Timer = timer.Image,
            NotAvailableMaterial = new Material(Graphic.StandardMaterial) { Color = Color.White.WithAlpha(0.7f) },
            NotAvailableStateAlpha = 0.55f,
            StateViews =
            [
                new(BoosterButton.State.Storage, counter),
                new(BoosterButton.State.Store, plus),
                new(BoosterButton.State.Active, timer),
            ],
        });
        return button;
    }
}
