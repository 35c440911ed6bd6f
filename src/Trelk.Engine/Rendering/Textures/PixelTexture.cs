namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture held in memory, such as a generated pattern or a decoded download.</summary>
public sealed class PixelTexture(string name, int width, int height) : Texture(name)
{
    private readonly byte[] _pixels = new byte[width * height * 4];

    public override Vector2 Size => new(width, height);

    /// <summary>Blends between pixels when magnified; switch it off for a blocky look.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>RGBA with straight alpha, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Changes with the pixels, so that the window knows when to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces every pixel, as in <see cref="Pixels"/>, such as with a frame of a video.</summary>
    public void Write(ReadOnlySpan<byte> pixels)
    {
        pixels[.._pixels.Length].CopyTo(_pixels);
        Version++;
    }

    /// <summary>Sets every pixel from its column and its row, counted from the top.</summary>
    public PixelTexture Paint(Func<int, int, Color> colorAt)
    {
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = Vector4.Clamp(colorAt(pixel % width, pixel / width).ToVector(), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
            {
                _pixels[(pixel * 4) + channel] = (byte)MathF.Round(color[channel] * 255);
            }
        }

        Version++;
        return this;
    }
}
