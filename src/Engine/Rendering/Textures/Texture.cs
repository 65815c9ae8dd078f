namespace Engine.Rendering;

/// <summary>A picture that shaders can read. Row 0 and the coordinate (0, 0) are at the bottom left.</summary>
[Content<Texture>]
public class Texture : GraphicsResource, IContent<Texture>
{
    /// <summary>The longest side that a texture may have.</summary>
    public const int MaxSide = 8192;

    private byte[]? _data;
    private PictureFile? _file;
    private PixelRect _changedArea;

    /// <summary>A texture whose bytes are all zero.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32) : this(width, height, format, []) =>
        _data = new byte[PixelCodec.SizeOf(format, width, height)];

    private protected Texture(int width, int height, TextureFormat format, byte[]? data)
    {
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new ArgumentException($"A texture cannot be {width} by {height} pixels.");

        (Width, Height, Format, _data) = (width, height, format, data);
    }

    public static Texture White { get; } = new(1, 1, TextureFormat.Rgba32, [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public PixelRect Area => new(0, 0, Width, Height);

    public TextureFormat Format { get; private set; }

    public TextureFilter Filter { get; set; }

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>The pixels in the layout of <see cref="Format"/>, without any header; none for a render target.</summary>
    public ReadOnlySpan<byte> RawData => Data;

    private byte[] Data => _data ??= _file!.DecodeRgba();

    /// <summary>The shared picture <c>content/&lt;name&gt;.png</c>, which must exist.</summary>
    public static Texture Load(string name) => Assets.Require<Texture>(name);

    /// <summary>The shared picture <c>content/&lt;name&gt;.png</c>, or null.</summary>
    public static Texture? Find(string name) => Assets.Find<Texture>(name);

    /// <summary>The length of the <see cref="RawData"/> of such a texture, or null when there cannot be one.</summary>
    public static int? RawLength(int width, int height, TextureFormat format) =>
        width is >= 1 and <= MaxSide && height is >= 1 and <= MaxSide && Enum.IsDefined(format) && format != TextureFormat.Depth
            ? PixelCodec.SizeOf(format, width, height)
            : null;

    /// <summary>Decodes a picture file, or gives null when the bytes are not one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) =>
        PixelCodec.DecodePicture(file, out var width, out var height) is { } rgba
            ? new Texture(width, height, TextureFormat.Rgba32, rgba)
            : null;

    /// <summary>Replaces all pixels with data of exactly the length of <see cref="RawData"/>.</summary>
    public void SetRawData(ReadOnlySpan<byte> data)
    {
        if (data.Length != Data.Length)
            throw new ArgumentException($"{Width} by {Height} pixels of {Format} take {Data.Length} bytes, not {data.Length}.");

        data.CopyTo(Data);
        MarkChanged(Area);
    }

    /// <summary>Replaces a rectangle of an uncompressed texture with tightly packed rows.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (Format == TextureFormat.Bc1)
            throw new InvalidOperationException("A compressed texture can only be replaced as a whole.");

        var area = new PixelRect(x, y, width, height);
        if (Area.Union(area) != Area)
            throw new ArgumentException($"{area} reaches outside {Width} by {Height} pixels.");

        var pixelSize = PixelCodec.SizeOf(Format, 1, 1);
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width * pixelSize, width * pixelSize).CopyTo(Data.AsSpan(((y + row) * Width + x) * pixelSize));

        MarkChanged(area);
    }

    /// <summary>Turns the texture into <see cref="TextureFormat.Bc1"/> in place, which drops its alpha.</summary>
    public void Compress()
    {
        if (Format == TextureFormat.Bc1)
            return;

        _data = PixelCodec.Compress(Data, Format, Width, Height);
        Format = TextureFormat.Bc1;
        MarkChanged(Area);
    }

    /// <summary>A copy of the pixels as RGBA bytes.</summary>
    public virtual byte[] ToRgba() => PixelCodec.ToRgba(Data, Format, Width, Height);

    /// <summary>A copy in the given format. This is how a render target is read back.</summary>
    public Texture ToTexture(TextureFormat format) =>
        new(Width, Height, format, PixelCodec.FromRgba(ToRgba(), format, Width, Height));

    public byte[] ToPng() => PixelCodec.EncodePng(ToRgba(), Width, Height);

    /// <summary>Frees the pixels of a shipped picture that will not be seen for a while. Drawing it brings them back.</summary>
    public void PutAway()
    {
        if (_file is null)
            return;

        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    /// <summary>Starts decoding a shipped picture that will soon be drawn, unless the device has it already.</summary>
    public void DecodeAhead()
    {
        if (DeviceCopy is null && Runtime.Current.Platform.Graphics is { IsWatched: true })
            _file?.DecodeAhead();
    }

    /// <summary>The area written since the last call. Only a device calls this.</summary>
    public PixelRect TakeChangedArea()
    {
        var area = _changedArea;
        _changedArea = default;
        return area;
    }

    /// <summary>The pixels of a texture that is still as its file has it; else null. Only a device calls this.</summary>
    public MipChain? TakeMipChain()
    {
        var chain = _file?.TakeMipChain();
        if (_file is null || chain is not null)
            return chain;

        Log.Exception(_file.Damage);
        (_file, _data) = (null, new byte[PixelCodec.SizeOf(Format, Width, Height)]);
        return null;
    }

    // Only the size is read here. Pixels are decoded beside the main thread, and not at all where nobody will see them.
    static Texture? IContent<Texture>.Load(string name)
    {
        if (Assets.Locate(name, ".png") is not { } path)
            return null;

        var bytes = Files.ReadBytes(path);
        var file = new PictureFile(name, bytes);
        using var head = PixelCodec.OpenPicture(bytes) ?? throw file.Damage;
        var texture = new Texture(head.Info.Width, head.Info.Height, TextureFormat.Rgba32, null)
        {
            _file = file,
            Filter = TextureFilter.Mipmapped,
        };
        texture.DecodeAhead();
        return texture;
    }

    internal static Texture ReadAsset(string name, byte[] file)
    {
        var texture = Decode(file) ?? throw new InvalidDataException($"'{name}' is not a picture.");
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    private void MarkChanged(PixelRect area)
    {
        _file = null;
        _changedArea = _changedArea.Union(area);
        MarkChanged();
    }
}
