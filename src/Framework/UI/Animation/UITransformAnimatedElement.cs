namespace VeltoTools.UI;

/// <summary>Scales its object in and out.</summary>
public sealed class UITransformAnimatedElement : UIScalingAnimatedElement
{
    protected override bool AlwaysScalesOut => true;
}
