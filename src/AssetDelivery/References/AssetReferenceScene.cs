namespace VeltoTools.Addressable;

/// <summary>Names a scene. A scene is no asset that the running game could validate, so nothing is accepted.</summary>
public class AssetReferenceScene(string guid) : AssetLink(guid)
{
    public override bool ValidateAsset(object? asset) => false;

    public override bool ValidateAsset(string? path) => false;
}
