using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The overlay on which hints are drawn, above the game and its HUD.</summary>
public sealed class TutorialController : UiComponent
{
    public required Canvas Canvas { get; init; }

    public required TutorialShade Shade { get; init; }

    public required ClickTutorial ClickTutorial { get; init; }

    public required SlideTutorial SlideTutorial { get; init; }

    public required ZoomTutorial ZoomTutorial { get; init; }

    public required RotateTutorial RotateTutorial { get; init; }

    public UiRect Surface => UiRect;

    /// <summary>The camera that draws the scene that hints point into.</summary>
    public Camera? GameCamera { get; set; }

    /// <summary>Hides and shows the whole overlay; the hints carry on underneath.</summary>
    public bool Visible
    {
        get => Owner.IsActive;
        set => Owner.IsActive = value;
    }

    internal static TutorialController Current => GameManager.Instance.TutorialController;

    /// <summary>Where a camera's view of a point lies on a surface of the canvas; the origin if it cannot be placed.</summary>
    public static Vector2 WorldToSurfacePoint(Vector3 point, Camera? srcCamera, UiRect dstSurface) =>
        dstSurface.ScreenToLocal((srcCamera.IfAlive()?.WorldToScreen(point) ?? point).AsVector2());

    /// <summary>Where a point of the scene appears on the surface, which is the overlay's own unless one is given.</summary>
    public static Vector2 GameCameraToSurfacePoint(Vector3 point, UiRect? surface = null) =>
        WorldToSurfacePoint(point, Current.GameCamera, surface ?? Current.Surface);

    /// <summary>Where a point of the interface appears on the surface, which is the overlay's own unless one is given.</summary>
    public static Vector2 UiToSurfacePoint(Vector3 point, UiRect? surface = null) =>
        WorldToSurfacePoint(point, HudManager.Instance.Canvas.Camera, surface ?? Current.Surface);

    /// <summary>Fades the shade out and removes the hints.</summary>
    public void HideAll()
    {
        Shade.Hide();
        ClickTutorial.Hide();
        SlideTutorial.Hide();
        ZoomTutorial.Hide();
        RotateTutorial.Hide();
    }

    public void HideAllImmediate()
    {
        Shade.HideImmediate();
        ClickTutorial.HideImmediate();
        SlideTutorial.HideImmediate();
        ZoomTutorial.HideImmediate();
        RotateTutorial.HideImmediate();
    }
}
