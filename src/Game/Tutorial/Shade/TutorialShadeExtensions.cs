/*
 * Wraps a target in the matching Params and hands it to TutorialShade.Show. The shorter overloads
 * forward to the longer ones with tracking on, and the objects built here keep the default
 * animation and the authored bands.
 */
using Engine.UI;
using static Doreruvavi.TutorialShade;

namespace Doreruvavi;

/// <summary>Short ways to show the shade.</summary>
public static class TutorialShadeExtensions
{
    extension(TutorialShade shade)
    {
        // For callers that set Margin, Padding or Animate themselves, which the overloads with a
        // target do not take.
        public void ShowBindedToRectTransform(BindToRectTransform parameters) => shade.Show(parameters);

        public void ShowBindedToRectTransform(Transform target, float delay = 0) =>
            shade.ShowBindedToRectTransform(target, tracking: true, delay);

        /// <summary>A target that is no rectangle of the interface leaves no hole.</summary>
        public void ShowBindedToRectTransform(Transform target, bool tracking, float delay = 0) =>
            shade.Show(new BindToRectTransform { Target = target as UiRect, TrackingEnabled = tracking, Delay = delay });

        public void ShowBindedToTransform(BindToTransform parameters) => shade.Show(parameters);

        public void ShowBindedToTransform(Transform target, Vector2 size, float delay = 0) =>
            shade.ShowBindedToTransform(target, size, tracking: true, delay);

        // The size is in world units, as the hole is laid around the target's position in the
        // world.
        public void ShowBindedToTransform(Transform target, Vector2 size, bool tracking, float delay = 0) =>
            shade.Show(new BindToTransform { Target = target, Size = size, TrackingEnabled = tracking, Delay = delay });
    }
}
