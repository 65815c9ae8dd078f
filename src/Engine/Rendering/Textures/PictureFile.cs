namespace Engine.Rendering;

/// <summary>The file behind a shipped texture, which stays encoded until someone needs its pixels.</summary>
internal sealed class PictureFile(string name, byte[] bytes)
{
    private Task<MipChain?>? _ahead;

    public InvalidDataException Damage => new($"'{name}' is not a picture.");

    /// <summary>Starts decoding for the device on another thread.</summary>
    public void DecodeAhead() => _ahead ??= Task.Run(() => MipChain.Decode(bytes));

    public MipChain? TakeMipChain()
    {
        var chain = _ahead is null ? MipChain.Decode(bytes) : _ahead.GetAwaiter().GetResult();
        _ahead = null;
        return chain;
    }

    public byte[] DecodeRgba() => PixelCodec.DecodePicture(bytes, out _, out _) ?? throw Damage;
}
