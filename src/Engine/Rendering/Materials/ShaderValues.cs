/*
 * Stores uniform values in an array indexed by the id of a ShaderProperty, so access needs no
 * lookup by name. The numeric setters end in the overload for a span of floats, which copies the
 * numbers into an array owned by the slot; a texture sits beside them. Writing grows the slots as
 * needed, while reading past their end gives no numbers or no texture.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Values for a shader's uniforms, by name. Setting a name again allocates nothing.</summary>
public class ShaderValues : DataAsset
{
    private Slot[] _slots = [];

    public void Set(ShaderProperty property, float value) => Set(property, new ReadOnlySpan<float>(in value));

    public void Set(ShaderProperty property, Vector2 value) => Set(property, [value.X, value.Y]);

    public void Set(ShaderProperty property, Vector3 value) => Set(property, [value.X, value.Y, value.Z]);

    public void Set(ShaderProperty property, Vector4 value) => Set(property, new ReadOnlySpan<Vector4>(in value));

    public void Set(ShaderProperty property, Color value) => Set(property, new ReadOnlySpan<Color>(in value));

    public void Set(ShaderProperty property, in Matrix4x4 value) => SetAll(property, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(ShaderProperty property, ReadOnlySpan<Vector4> values) => SetAll(property, values);

    public void Set(ShaderProperty property, ReadOnlySpan<Color> values) => SetAll(property, values);

    public void Set(ShaderProperty property, ReadOnlySpan<float> values)
    {
        // The array is reused while the length stays the same, so a span from NumbersOf then shows
        // the new numbers; a first set or another length allocates.
        ref var numbers = ref SlotOf(property).Numbers;
        if (numbers?.Length != values.Length)
            numbers = new float[values.Length];

        values.CopyTo(numbers);
    }

    /// <summary>Sets a texture; a sampler without one reads plain white.</summary>
    public void Set(ShaderProperty property, Texture? texture) => SlotOf(property).Texture = texture;

    /// <summary>The numbers stored under a name, or none.</summary>
    public ReadOnlySpan<float> NumbersOf(ShaderProperty property) =>
        property.Id < _slots.Length ? _slots[property.Id].Numbers : default;

    public float NumberOf(ShaderProperty property) => VectorOf(property).X;

    /// <summary>The first four numbers stored under a name, padded with zeros.</summary>
    public Vector4 VectorOf(ShaderProperty property)
    {
        var numbers = NumbersOf(property);
        Span<float> padded = [0, 0, 0, 0];
        // Stored numbers 1, 2, 3 become (1, 2, 3, 0), and a matrix yields the first four of its
        // sixteen. An unset name gives zeros.
        numbers[..Math.Min(numbers.Length, 4)].CopyTo(padded);
        return new Vector4(padded);
    }

    public Color ColorOf(ShaderProperty property) => Color.FromVector(VectorOf(property));

    public Texture? TextureOf(ShaderProperty property) => property.Id < _slots.Length ? _slots[property.Id].Texture : null;

    /// <summary>Takes over every value that <paramref name="other"/> has.</summary>
    public void CopyValuesFrom(ShaderValues other) =>
        _slots = Array.ConvertAll(other._slots, static slot => slot with { Numbers = slot.Numbers?.ToArray() });

    private void SetAll<T>(ShaderProperty property, ReadOnlySpan<T> values) where T : struct =>
        Set(property, MemoryMarshal.Cast<T, float>(values));

    /// <summary>
    /// The reference points into the current array, so it must be used before another call can
    /// resize and replace that array.
    /// </summary>
    private ref Slot SlotOf(ShaderProperty property)
    {
        if (property.Id >= _slots.Length)
            Array.Resize(ref _slots, property.Id + 1);

        return ref _slots[property.Id];
    }

    private struct Slot
    {
        /// <summary>
        /// Null until numbers are set. CopyValuesFrom clones this array but shares the texture, so
        /// a later Set on one object leaves the other's numbers alone.
        /// </summary>
        public float[]? Numbers;
        public Texture? Texture;
    }
}
