namespace Engine;

/// <summary>Shared data that lies in no scene: settings, a texture, a clip.</summary>
public abstract class DataAsset : EngineObject
{
    public override void DestroyNow()
    {
        if (!IsAlive)
            return;

        Log.Guard(OnDestroyed);
        IsAlive = false;
    }

    /// <summary>Releases what the asset holds.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
