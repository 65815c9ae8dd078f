namespace Engine.UI;

/// <summary>Draws a shifted, tinted copy of the graphic on its object behind that graphic.</summary>
public sealed class DropShadow : Component
{
    /// <summary>The shadow's colour. Its alpha is multiplied by the graphic's, so that both fade together.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.5f);

    public Vector2 Offset { get; set => Change(ref field, value); } = new(0, -4);

    internal void AddTo(UiMesh mesh)
    {
        var count = mesh.VertexCount;
        mesh.Repeat();
        foreach (ref var vertex in mesh.Vertices[..count])
        {
            vertex.Position += new Vector3(Offset, 0);
            vertex.Color = Color.WithAlpha(Color.A * vertex.Color.Unpack().A);
        }
    }

    protected override void OnEnabled() => InvalidateGraphic();

    protected override void OnDisabled() => InvalidateGraphic();

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsRunning)
            InvalidateGraphic();
    }

    private void InvalidateGraphic() => Get<Graphic>()?.InvalidateMesh();
}
