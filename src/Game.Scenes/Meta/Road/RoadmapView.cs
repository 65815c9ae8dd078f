/*
 * Builds the lobby's scrolling map, in which each level is a stop on the road. Create makes the
 * list and gives RoadmapControllerUI the Stop method as its template. Stop prepares six hidden
 * markers and waits for the item's Initialized event, since only then are the level's number and
 * position known; the handler then shifts the markers onto the road and adds the land from Meadow.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The lobby's map: a road that winds from behind the Play button, past the next levels, to the horizon.</summary>
internal static class RoadmapView
{
    /// <summary>Room for the tabs and the Play button.</summary>
    private const float Foreground = 520;

    public static SceneObject Create()
    {
        // The top padding equals the height by which Meadow's horizon rises above the last stop,
        // so the sky has room within the scrolled content.
        var layout = new ColumnLayout
        {
            Padding = new(0, 0, Top: Meadow.SkyHeight, Bottom: Foreground),
            Alignment = Alignment.Bottom,
        };
        var map = new ScrollList(Place.Fill(), layout) { View = { Edges = ScrollEdges.Hard } };
        map.Add(new RoadmapControllerUI
        {
            RoadmapItemTemplate = new(Stop),
            RoadmapRoot = map.Content.UiRect,
            ScrollRect = map.View,
            ContentLayout = map.Content.Add(new LayoutHint()),
        });
        return map;
    }

    private static UiObject Stop()
    {
        // The height must stay WindingRoad.Pitch: the column adds no spacing, so this alone puts
        // neighbouring stops as far apart as the road's wave expects.
        var stop = new UiObject("Stop", Place.Center(1080, WindingRoad.Pitch))
        {
            new UiObject("Land").As(out var land),
            new UiObject("Marker", Place.Center(0, 0, y: 6))
            {
                Marker("current", 236, Tone.Gold).As(out var current).Owner,
                Marker("hard", 236, Tone.Danger).As(out var currentHard).Owner,
                Marker("done", 184, Tone.Primary).As(out var next).Owner,
                Marker("hard", 184, Tone.Danger).As(out var nextHard).Owner,
                Marker("done", 156, Tone.Primary).As(out var top).Owner,
                Marker("hard", 156, Tone.Danger).As(out var topHard).Owner,
            }.As(out var marker),
        };
        var item = stop.Add(new RoadmapItem
        {
            CurrentBase = current,
            CurrentHard = currentHard,
            NextBase = next,
            NextHard = nextHard,
            NextTopBase = top,
            NextTopHard = topHard,
        });
        // The handler adds to the offset and appends children, so it must run once per stop; a
        // second run would double the shift and the land.
        item.Initialized += () =>
        {
            // Level 5 moves 240 to the right and level 7 moves 240 to the left, while even levels
            // stay in the middle, where the road crosses.
            marker.UiRect.Offset += new Vector2(WindingRoad.SwayAt(item.Number), 0);
            land.Add(Meadow.Around(item));
            if (item.IsCurrent)
                marker.Add(new IdleMotion { Breath = 0.03f, Period = 1.6f });
        };
        return stop;
    }

    /// <summary>
    /// Builds one marker whose number scales with it: 236 * 0.42 gives a text size of about 99. A
    /// marker in the danger tone also gets a badge with a caption.
    /// </summary>
    private static RoadmapItemView Marker(string node, float size, Tone tone)
    {
        var marker = new Icon($"map/node_{node}", size)
        {
            new Text("", Theme.On(tone, size * 0.42f), Place.Share(0.2f, 0.33f, 0.8f, 0.87f)).As(out var number),
        };
        // All six markers of a stop share one place, so each starts hidden.
        marker.IsActive = false;

        // Stays null for the other tones, and Difficulty is then null too, so users of the view
        // must allow for that.
        var warning = tone == Tone.Danger
            ? Text.Of("roadmap_hard_key", Theme.On(tone, 30), Place.Fill(left: 52, right: 16, bottom: 4))
            : null;
        if (warning is not null)
        {
            marker.Add(new Plate("ui/badge_red", Place.Bottom(220, 60, y: -8))
            {
                new Icon("ui/hard", Place.Left(72, 72, x: -14, y: 8)),
                warning,
            });
        }

        return marker.Add(new RoadmapItemView { Level = number.Label, Difficulty = warning?.Localizer });
    }
}
