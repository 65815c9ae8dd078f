namespace VeltoTools.UI;

/// <summary>One more skin for a button, put on when asked.</summary>
public sealed class ButtonSkinModule : VeltoButtonModule
{
    public required ButtonStateModule StateModule { get; init; }

    public required ButtonStateModule.ButtonSkin Skin { get; init; }

    public void Apply() => StateModule.ApplySkin(Skin);
}
