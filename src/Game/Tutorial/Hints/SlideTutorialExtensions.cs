/*
 * Builds the parameter object for each kind of path and passes it to the hint's Show, which drops
 * the current hint and then waits for the delay. Both ends are computed once, when the hand
 * appears, so objects that move during the delay are still met, but later movement does not change
 * the path.
 */
using static Doreruvavi.SlideTutorial;

namespace Doreruvavi;

/// <summary>Short ways to show the sliding hand.</summary>
public static class SlideTutorialExtensions
{
    extension(SlideTutorial hint)
    {
        public void ShowBindedFromUiToWorldPosition(BindFromUiToWorldObjectsPair parameters) => hint.Show(parameters);

        // The two points are projected differently, the first from the interface and the second
        // through the game camera, so they cannot be swapped.
        public void ShowBindedFromUiToWorldPosition(Vector3 from, Vector3 to, float delay = 0) =>
            hint.Show(new BindFromUiToWorldObjectsPair { From = from, To = to, Delay = delay });

        public void ShowBindedToObject(BindToObject parameters) => hint.Show(parameters);

        // Both offsets are added to the position of the same target, so the path has length only
        // if they differ.
        public void ShowBindedToObject(Transform target, Vector3 fromOffset, Vector3 toOffset, float delay = 0) =>
            hint.Show(new BindToObject { Target = target, FromOffset = fromOffset, ToOffset = toOffset, Delay = delay });

        public void ShowBindedToObjectsPair(BindToObjectsPair parameters) => hint.Show(parameters);

        // Zero offsets make the hand slide from one object's own position to the other's.
        public void ShowBindedToObjectPair(Transform source, Transform destination, float delay = 0) =>
            hint.ShowBindedToObjectPair(source, default, destination, default, delay);

        public void ShowBindedToObjectPair(
            Transform source, Vector3 sourceOffset, Transform destination, Vector3 destinationOffset, float delay = 0) =>
            hint.Show(new BindToObjectsPair
            {
                Source = source,
                SourceOffset = sourceOffset,
                Destination = destination,
                DestinationOffset = destinationOffset,
                Delay = delay,
            });

        public void ShowBindedToWorldPosition(BindToWorldPosition parameters) => hint.Show(parameters);

        public void ShowBindedToWorldPosition(Vector3 from, Vector3 to, float delay = 0) =>
            hint.Show(new BindToWorldPosition { From = from, To = to, Delay = delay });
    }
}
