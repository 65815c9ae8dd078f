/*
 * Shows the images that shape or colour their own area: rounded rectangles, gradients, rays and a
 * rectangular hole. Each property sets up one component, gives it a size and probes points just
 * inside and outside the edges that its settings should produce.
 */
using Engine.Rendering;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// With a radius of 70 the left top corner curves around (-15, 5), and (-70, 60) is about 78
    /// away, hence blank. The zero radius keeps (82, 72) painted.
    /// </summary>
    public static Exhibit RoundedRect => Exhibit.Of(
        new RoundedRectImage { Sprite = Circle, Color = Sky, IsCornersLinked = false, LeftTopRadius = 70, RigthTopRadius = 0 },
        170, 150,
        cell => cell.Shows(0, 0, Sky).Shows(82, 72, Sky).IsBlank(-70, 60).Shows(-70, -58, Sky).IsBlank(-80, -70));

    /// <summary>
    /// The fill ends at -90 + 0.9 * 180 = 72.
    /// </summary>
    public static Exhibit RoundedRectFill => Exhibit.Of(
        new RoundedRectFillImage { Sprite = Circle, Color = Mint, FillAmount = 0.9f }, 180, 70,
        cell => cell.Shows(0, 32, Mint).Shows(70, 0, Mint).IsBlank(74, 0).IsBlank(-85, 30));

    public static Exhibit RoundedRectGradient => Exhibit.Of(
        new RoundedRectGradientImage { Sprite = Circle, Stops = [new(0, Coral), new(0.5f, Gold), new(1, Mint)] }, 180, 130,
        cell => cell.Shows(-87, 0, Coral).Shows(0, 0, Gold).Shows(87, 0, Mint).IsBlank(85, 60));

    public static Exhibit LinearSimpleGradient => Exhibit.Of(
        new LinearSimpleGradientImage { GradientDirection = new(0, 1), GradientColorOne = Sky, GradientColorTwo = Gold },
        160, 160,
        cell => cell.Shows(0, -79, Sky).Shows(50, 0, Half(Sky, Gold)).Shows(0, 79, Gold));

    /// <summary>
    /// The stops are given in falling order on purpose of the check: Coral must still hold left of
    /// -36, Sky right of 36, and their even mix at 0.
    /// </summary>
    public static Exhibit MultipleGradient => Exhibit.Of(
        new MultipleGradientImage { Stops = [new(0.7f, Sky), new(0.3f, Coral)] }, 180, 120,
        cell => cell.Shows(-60, 0, Coral).Shows(0, 0, Half(Coral, Sky)).Shows(60, 0, Sky));

    /// <summary>
    /// The 10 by 10 place is far too small for these probes, so the paint at 52 comes from Size.
    /// Keeping the aspect narrows 190 by 120 to a circle of radius 60.
    /// </summary>
    public static Exhibit Resizable => Exhibit.Of(
        new ResizableImage { Sprite = Circle, Color = Gold, Size = new(190, 120), PreservesAspect = true }, 10, 10,
        cell => cell.Shows(52, 0, Gold).Shows(0, 52, Gold).IsBlank(66, 0));

    /// <summary>
    /// Twelve rays stand 30 degrees apart; (58, 15) lies at about 14.5 degrees, midway between two.
    /// </summary>
    public static Exhibit Rays => Exhibit.Of(
        new RaysImage { Sprite = Sprite.Load("ui/radial"), Color = Gold, RaysCount = 12, RayWidth = 28, InnerRadius = 10 },
        190, 190,
        cell => cell.IsPainted(45, 0).IsPainted(0, 45).IsBlank(58, 15));

    public static Exhibit MuddyRays => Exhibit.Of(
        new RaysImage { Sprite = Sprite.Load("ui/radial"), Color = Gold, RayWidth = 50, Mode = RaysImageMode.Muddy }, 190, 190,
        cell => cell.IsPainted(40, 0).IsBlank(0, 40));

    public static Exhibit RectHole => Exhibit.Of(
        new RectHoleImage
        {
            Sprite = Sprite.Load("ui/radial_inverted"),
            Color = Coral,
            FocusedRect = new(-40, -20, 80, 40),
            Margin = 40,
        },
        190, 190,
        cell => cell.IsBlank(0, 0).IsBlank(36, 16).Shows(0, 80, Coral).Shows(90, -90, Coral).IsPainted(0, 45));
}
