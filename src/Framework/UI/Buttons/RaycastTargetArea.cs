using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Catches the pointer over its rectangle and draws nothing.</summary>
public sealed class RaycastTargetArea : Graphic
{
    protected override void BuildMesh(UiMesh mesh)
    {
    }
}
