/*
 * Wraps plain arguments in the matching parameter object and passes it to the hint's Show, which
 * first drops whatever the hint was showing. Shorter overloads fill in a zero offset, and for
 * objects enabled tracking, then end in the longest overload of their group, which builds the
 * object. The hand's point is computed when the delay has run out, not at the call.
 */
using static Doreruvavi.ClickTutorial;

namespace Doreruvavi;

/// <summary>Short ways to show the tapping hand.</summary>
public static class ClickTutorialExtensions
{
    extension(ClickTutorial hint)
    {
        public void ShowBindedToObject(BindToObject parameters) => hint.Show(parameters);

        public void ShowBindedToObject(Transform target, float delay = 0) =>
            hint.ShowBindedToObject(target, default, true, delay);

        // The type of the second argument picks the overload: a bool sets tracking, a Vector3 the
        // offset, and a number the delay.
        public void ShowBindedToObject(Transform target, bool tracking, float delay = 0) =>
            hint.ShowBindedToObject(target, default, tracking, delay);

        public void ShowBindedToObject(Transform target, Vector3 offset, float delay = 0) =>
            hint.ShowBindedToObject(target, offset, true, delay);

        // Without tracking the hand stays where the target was when the hint appeared; with it the
        // position is read again on each update.
        public void ShowBindedToObject(Transform target, Vector3 offset, bool tracking, float delay = 0) =>
            hint.Show(new BindToObject { Target = target, Offset = offset, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToUiObject(BindToUiObject parameters) => hint.Show(parameters);

        public void ShowBindedToUiObject(Transform target, float delay = 0) =>
            hint.ShowBindedToUiObject(target, default, true, delay);

        public void ShowBindedToUiObject(Transform target, bool tracking, float delay = 0) =>
            hint.ShowBindedToUiObject(target, default, tracking, delay);

        public void ShowBindedToUiObject(Transform target, Vector3 offset, float delay = 0) =>
            hint.ShowBindedToUiObject(target, offset, true, delay);

        // The offset is added to the target's position before the sum is projected, here from the
        // interface rather than through the game camera.
        public void ShowBindedToUiObject(Transform target, Vector3 offset, bool tracking, float delay = 0) =>
            hint.Show(new BindToUiObject { Target = target, Offset = offset, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToUiPosition(BindToUiPosition parameters) => hint.Show(parameters);

        public void ShowBindedToUiPosition(Vector3 position, float delay = 0) =>
            hint.ShowBindedToUiPosition(position, default, delay);

        public void ShowBindedToUiPosition(Vector3 position, Vector3 offset, float delay = 0) =>
            hint.Show(new BindToUiPosition { Position = position, Offset = offset, Delay = delay });

        public void ShowBindedToWorldPosition(BindToWorldPosition parameters) => hint.Show(parameters);

        public void ShowBindedToWorldPosition(Vector3 position, float delay = 0) =>
            hint.ShowBindedToWorldPosition(position, default, delay);

        // The point is projected once, so the hand does not follow if the game camera moves
        // afterwards.
        public void ShowBindedToWorldPosition(Vector3 position, Vector3 offset, float delay = 0) =>
            hint.Show(new BindToWorldPosition { Position = position, Offset = offset, Delay = delay });
    }
}
