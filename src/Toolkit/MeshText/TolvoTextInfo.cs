namespace Tolvo;

/// <summary>The lines of a wrapped text.</summary>
public sealed class TolvoTextInfo
{
    public List<string> String { get; } = [];

    /// <summary>The width of each line, in font pixels.</summary>
    public List<float> Length { get; } = [];

    /// <summary>The characters of all lines, spaces included.</summary>
    public int TotalCount => String.Sum(line => line.Length);

    public float MaxLength => Length.DefaultIfEmpty().Max();

    public void Append(string str, float length)
    {
        String.Add(str);
        Length.Add(length);
    }
}
