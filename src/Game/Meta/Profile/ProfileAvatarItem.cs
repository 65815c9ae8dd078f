using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Profile.UI;

/// <summary>One avatar to choose. A locked one is hidden behind its lock, unless it is a VIP avatar.</summary>
public sealed class ProfileAvatarItem : Component
{
    private bool _isMarked;
    private bool _isLocked;
    private bool _isVip;

    /// <summary>Raised by a click while the item is not marked.</summary>
    public event Action<ProfileAvatarItem>? Marked;

    public required Image Avatar { get; init; }

    public required SceneObject Check { get; init; }

    public required SceneObject Locked { get; init; }

    public required SceneObject VipIcon { get; init; }

    public required VeltoButton Button { get; init; }

    public string Id { get; private set; } = "";

    public void Initialize(string id, Sprite? sprite, bool isVip, bool isLocked)
    {
        (Id, Avatar.Sprite, _isVip, _isLocked) = (id, sprite, isVip, isLocked);
        Locked.IsActive = isLocked && !isVip;
        Button.Interactable = !Locked.IsActive;
        Avatar.Owner.IsActive = !Locked.IsActive && sprite is not null;
        UpdateMarks();
    }

    /// <summary>Changes a VIP item only.</summary>
    public void SetIsLocked(bool isLocked)
    {
        if (!_isVip)
            return;

        _isLocked = isLocked;
        UpdateMarks();
    }

    public void SetMarked(bool isMarked)
    {
        _isMarked = isMarked;
        UpdateMarks();
    }

    public void Select()
    {
        if (!_isMarked)
            Marked?.Invoke(this);
    }

    protected override void OnCreated() => Button.OnClick += Select;

    private void UpdateMarks()
    {
        Check.IsActive = _isMarked;
        VipIcon.IsActive = _isVip && _isLocked && !_isMarked;
    }
}
