using Engine.UI;

namespace Testing;

/// <summary>
/// A mouse and a keyboard for tests. They send what a window would, and step the engine until it has been acted on.
/// </summary>
/// <example><c>engine.Click(okButton); engine.Drag(list, by: new(0, 200)); engine.Press(Key.Escape);</c></example>
public static class ScriptedPlayer
{
    extension(TestEngine engine)
    {
        /// <summary>Presses the left button at a pixel and keeps it down.</summary>
        public void Hold(Vector2 point) => engine.Play(new PlatformEvent(PlatformEventKind.MouseDown) { Position = point });

        public void Hold(Component target) => engine.Hold(target.ScreenPoint);

        public void MoveTo(Vector2 point) => engine.Play(new PlatformEvent(PlatformEventKind.MouseMoved) { Position = point });

        public void LetGo(Vector2 point) => engine.Play(new PlatformEvent(PlatformEventKind.MouseUp) { Position = point });

        public void LetGo(Component target) => engine.LetGo(target.ScreenPoint);

        public void Click(Vector2 point)
        {
            engine.Hold(point);
            engine.LetGo(point);
        }

        /// <summary>Clicks where the component is seen; whatever covers it gets the click instead.</summary>
        public void Click(Component target) => engine.Click(target.ScreenPoint);

        /// <summary>Clicks the newest live interface object of that name.</summary>
        public void Click(string objectName) => engine.Click(
            Scenes.FindAll<UiRect>().FindLast(rect => rect.Name == objectName)
            ?? throw new InvalidOperationException($"No live interface object is named '{objectName}'."));

        /// <summary>Moves the mouse in even steps, one a frame.</summary>
        public void Slide(Vector2 from, Vector2 to, int frames = 10)
        {
            for (var frame = 1; frame <= frames; frame++)
                engine.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        /// <summary>Presses, slides and lets go. Unless it is a fling, the mouse comes to rest first.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10, bool flings = false)
        {
            engine.Hold(from);
            engine.Slide(from, to, frames);
            if (!flings)
                engine.RunFor(0.4);
            engine.LetGo(to);
        }

        /// <summary>Drags from where the component is seen, by so many pixels.</summary>
        public void Drag(Component target, Vector2 by, int frames = 10, bool flings = false) =>
            engine.Drag(target.ScreenPoint, target.ScreenPoint + by, frames, flings);

        /// <summary>Turns the wheel; positive notches go away from the player, which zooms in or scrolls up.</summary>
        public void TurnWheel(float notches, Vector2 at) =>
            engine.Play(new PlatformEvent(PlatformEventKind.Wheel) { Position = at, Wheel = new(0, notches) });

        public void TurnWheel(float notches, Component over) => engine.TurnWheel(notches, over.ScreenPoint);

        public void MiddleClick(Vector2 point)
        {
            engine.Play(new PlatformEvent(PlatformEventKind.MouseDown) { Position = point, Button = MouseButton.Middle });
            engine.Play(new PlatformEvent(PlatformEventKind.MouseUp) { Position = point, Button = MouseButton.Middle });
        }

        /// <summary>Presses the keys in order and then lets them all go: <c>Press(Key.Ctrl, Key.V)</c>.</summary>
        public void Press(params Key[] keys)
        {
            engine.Play([.. keys.Select(key => new PlatformEvent(PlatformEventKind.KeyDown) { Key = key })]);
            engine.Play([.. keys.Select(key => new PlatformEvent(PlatformEventKind.KeyUp) { Key = key })]);
        }

        /// <summary>Types a text, one character after another.</summary>
        public void Type(string text) => engine.Play(
            [.. text.EnumerateRunes().Select(rune => new PlatformEvent(PlatformEventKind.TextTyped) { Text = $"{rune}" })]);

        /// <summary>Sends events that all fall into one frame, and steps that frame.</summary>
        public void Play(params PlatformEvent[] events)
        {
            foreach (var happened in events)
                engine.Platform.Send(happened);

            engine.Step();
        }
    }

    extension(Component target)
    {
        /// <summary>The pixel at which the middle of an interface object is seen.</summary>
        public Vector2 ScreenPoint => target.UiRect.LocalToScreen(target.UiRect.Rect.Center);
    }
}
