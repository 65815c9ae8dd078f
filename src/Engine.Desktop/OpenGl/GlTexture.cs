/*
 * Keeps a texture's pixels, mipmaps and sampling on the GPU in step with the engine's Texture.
 * Bind does the work: it takes over a ready mip chain before the first upload or else calls
 * Refresh, which uploads the changed rows, and then makes missing mipmaps and sets the sampling.
 * GlTarget overrides Refresh to resolve its samples instead. The calls act on the texture bound to
 * the active unit, so Bind has to select it first.
 */
using System.Buffers;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.OpenGl;

/// <summary>A texture on the device, premultiplied so that filtering does not darken the edges of what it shows.</summary>
internal unsafe class GlTexture(GlDevice device) : GlObject(device)
{
    private const int BandHeight = 128;

    /// <summary>
    /// The sampling last set, which OpenGL stores with the texture; null before the first time.
    /// </summary>
    private (TextureFilter Filter, bool Repeats)? _sampling;
    private (int Width, int Height, TextureFormat Format) _storage;
    private int _version = -1;
    private bool _hasMipmaps;

    protected GL Gl { get; } = device.Gl;

    /// <summary>
    /// Made while the object is constructed, so the context must be current then.
    /// </summary>
    protected uint Handle { get; } = device.Gl.GenTexture();

    /// <summary>Binds to the active unit, up to date.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        // A chain is taken only while nothing has been uploaded, and it brings its own levels, so
        // Refresh is skipped for this bind.
        if (_version < 0 && texture.TakeMipChain() is { } chain)
            Adopt(texture, chain);
        else if (Refresh(texture))
            _hasMipmaps = false;

        if (texture.Filter == TextureFilter.Mipmapped && !_hasMipmaps)
        {
            ExpectMipmaps();
            Gl.GenerateMipmap(TextureTarget.Texture2D);
            _hasMipmaps = true;
        }

        if (_sampling != (texture.Filter, texture.Repeats))
            SetSampling(texture);
    }

    public override void Delete() => Gl.DeleteTexture(Handle);

    /// <summary>Brings the bound texture's pixels up to date and tells whether they changed.</summary>
    protected virtual bool Refresh(Texture texture)
    {
        if (_version == texture.Version)
            return false;

        var area = texture.TakeChangedArea();
        var storage = (texture.Width, texture.Height, texture.Format);
        // New storage has undefined contents, so the whole texture is uploaded and not just the
        // changed area.
        if (_storage != storage)
        {
            _storage = storage;
            area = new PixelRect(0, 0, texture.Width, texture.Height);
            Allocate(texture);
        }

        _version = texture.Version;
        Upload(texture, area.Y, area.Height);
        return true;
    }

    protected void SetParameter(TextureParameterName name, int value) => Gl.TexParameter(TextureTarget.Texture2D, name, value);

    protected void Allocate(Texture texture)
    {
        var (stored, layout) = texture.Format switch
        {
            TextureFormat.Alpha8 => (InternalFormat.R8, PixelFormat.Red),
            TextureFormat.Depth => (InternalFormat.DepthComponent16, PixelFormat.DepthComponent),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba),
        };
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // Null reserves the storage without filling it.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, width, height, 0, layout, PixelType.UnsignedByte, null);

        // Alpha8 is stored as red and read from there for all four channels, so a coverage of 0.5
        // reads as (0.5, 0.5, 0.5, 0.5), which is premultiplied white.
        ReadOnlySpan<int> channels = texture.Format == TextureFormat.Alpha8
            ? [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]
            : [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha];
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, channels);
    }

    private void ExpectMipmaps()
    {
        // Set before mipmaps are generated, because generation stops at this level and a texture
        // lacking levels below it would be incomplete.
        SetParameter(TextureParameterName.TextureMaxLevel, MipChain.DeepestLevel);
        // A negative bias favours the sharper level: 1.7 becomes 1.3, which picks level 1 instead
        // of 2.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
    }

    private void Adopt(Texture texture, MipChain chain)
    {
        (_version, _storage, _hasMipmaps) = (texture.Version, (texture.Width, texture.Height, texture.Format), true);
        ExpectMipmaps();
        // The chain is disposed once its levels have been handed to OpenGL.
        using (chain)
        {
            for (var level = 0; level <= MipChain.DeepestLevel; level++)
            {
                var (width, height) = chain.SizeOf(level);
                // These pixels are sent as they are, without the Premultiply step that Rgba32
                // uploads get.
                Gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, chain.PixelsOf(level));
            }
        }
    }

    /// <summary>
    /// Rows are sent at full width, so of a changed area only its top and height count.
    /// </summary>
    private void Upload(Texture texture, int firstRow, int rows)
    {
        switch (texture.Format)
        {
            case TextureFormat.Alpha8:
                UploadRows(texture, firstRow, rows, PixelFormat.Red, texture.RawData[(firstRow * texture.Width)..]);
                break;
            case TextureFormat.Rgb24:
                // Three bytes per pixel: row 10 of a texture 64 wide starts at byte 1,920.
                UploadRows(texture, firstRow, rows, PixelFormat.Rgb, texture.RawData[(firstRow * texture.Width * 3)..]);
                break;
            case TextureFormat.Rgba32:
                UploadPremultiplied(texture, firstRow, rows);
                break;
            default:
                // Block compression is no part of core OpenGL 3.3.
                UploadRows(texture, 0, texture.Height, PixelFormat.Rgba, texture.ToRgba());
                break;
        }
    }

    private void UploadPremultiplied(Texture texture, int firstRow, int rows)
    {
        var stride = texture.Width * 4;
        // The pool may give a longer array than asked for, so the copying and multiplying below
        // are limited to the band's real size.
        var band = ArrayPool<byte>.Shared.Rent(stride * BandHeight);
        for (var row = firstRow; row < firstRow + rows; row += BandHeight)
        {
            // The last band may be shorter: 300 rows go up as 128, 128 and 44.
            var height = Math.Min(BandHeight, firstRow + rows - row);
            // The multiplying is done on a copy, which leaves the texture's own pixels as they
            // were.
            texture.RawData.Slice(row * stride, height * stride).CopyTo(band);
            Premultiply(band.AsSpan(0, height * stride));
            UploadRows(texture, row, height, PixelFormat.Rgba, band);
        }

        ArrayPool<byte>.Shared.Return(band);
    }

    private static void Premultiply(Span<byte> rgba)
    {
        for (var at = 0; at < rgba.Length; at += 4)
        {
            int alpha = rgba[at + 3];
            // Opaque pixels are skipped. Adding 127 rounds to the nearest: 200 at alpha 128 gives
            // 25,727 / 255, which is 100.
            for (var channel = at; alpha < 255 && channel < at + 3; channel++)
                rgba[channel] = (byte)((rgba[channel] * alpha + 127) / 255);
        }
    }

    private void UploadRows(Texture texture, int firstRow, int rows, PixelFormat layout, ReadOnlySpan<byte> data) =>
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)rows, layout, PixelType.UnsignedByte, data);

    private void SetSampling(Texture texture)
    {
        _sampling = (texture.Filter, texture.Repeats);
        var enlarged = texture.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // Mipmapped reads one level, the nearest, and filters linearly within it; the other
        // filters read level 0 alone.
        var reduced = texture.Filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : enlarged;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        SetParameter(TextureParameterName.TextureMagFilter, (int)enlarged);
        SetParameter(TextureParameterName.TextureMinFilter, (int)reduced);
        SetParameter(TextureParameterName.TextureWrapS, (int)wrap);
        SetParameter(TextureParameterName.TextureWrapT, (int)wrap);
    }
}
