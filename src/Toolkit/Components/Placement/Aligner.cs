namespace Tolvo;

/// <summary>Spaces items evenly on a line through its origin. Given none, it first makes them from a template.</summary>
public sealed class Aligner : Component
{
    public Transform? ItemTemplate { get; init; }

    /// <summary>How many copies of the template are made.</summary>
    public int Multiplications { get; init; }

    /// <summary>The distance between neighbours.</summary>
    public float Margin { get; set; } = 1;

    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public Transform[] Items { get; set; } = [];

    public void Align()
    {
        for (var i = 0; i < Items.Length; i++)
            Items[i].LocalPosition = Axis * Margin * (i - (Items.Length - 1) / 2f);
    }

    /// <summary>For an editor to call when a setting has changed.</summary>
    public void OnSettingsChanged() => Align();

    protected override void OnStarted()
    {
        if (Items.Length > 0 || !ItemTemplate.Exists() || Multiplications <= 0)
            return;

        Items = [.. Enumerable.Range(0, Multiplications).Select(_ => ItemTemplate.Clone(Transform))];
        Align();
    }
}
