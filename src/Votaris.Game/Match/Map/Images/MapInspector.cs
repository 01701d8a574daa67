using System.Globalization;

namespace Votaris.Game.Match;

/// <summary>Operations for cutting a state's pictures out of an image of the map.</summary>
public static class MapInspector
{
    private const string ColorPrefix = "RGBA(";

    /// <summary>The block of <paramref name="w"/> by <paramref name="h"/> pixels that begins at (x, y), row after row.</summary>
    public static SKColor[] GetPixels(SKColor[] source, int sourceWidth, int sourceHeight, int x, int y, int w, int h)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + w, sourceWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(y + h, sourceHeight);
        return [.. Enumerable.Range(y, h).SelectMany(row => new ArraySegment<SKColor>(source, row * sourceWidth + x, w))];
    }

    /// <summary>Reads "RGBA(1, 0.5, 0, 1)", or the bare numbers. A text without a comma is black, a damaged one clear.</summary>
    public static SKColorF MakeColor(string? text, Log log)
    {
        string numbers = text ?? "";
        if (numbers.StartsWith(ColorPrefix, StringComparison.Ordinal))
            numbers = numbers[ColorPrefix.Length..].Split(')')[0];

        float[] channels = [0, 0, 0, 1];
        try
        {
            foreach (var (index, part) in numbers.Split(',').Take(numbers.Contains(',') ? channels.Length : 0).Index())
                channels[index] = float.Parse(part, CultureInfo.InvariantCulture);
            return new SKColorF(channels[0], channels[1], channels[2], channels[3]);
        }
        catch (FormatException failure)
        {
            log.Error($"Could not convert {text} to Color. {failure.Message}");
            return default;
        }
    }

    public static Texture CreateStateOverlayTexture(Vector2 size, string name) =>
        new(name + "_selected", new SKBitmap((int)size.X + 1, (int)size.Y + 1));

    public static Sprite? CreateStateOverlaySprite(Texture? texture, string name, Log log)
    {
        if (texture?.Pixels is not { } pixels)
        {
            log.Error($"Missing image for {name}");
            return null;
        }

        var bounds = SKRect.Create(pixels.Width, pixels.Height);
        return Sprite.FromDrawing(name + "_selected_sprite", bounds, canvas =>
        {
            using var image = SKImage.FromBitmap(pixels);
            canvas.DrawImage(image, bounds, SKSamplingOptions.Default);
        });
    }

    public sealed record Texture(string Name, SKBitmap Pixels) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }

    /// <summary>The images of one state's fill, border and shadow.</summary>
    public sealed record StateOverlay(
        Texture texture, Sprite sprite, Texture borderTex, Sprite borderSprite, Texture shadowTex, Sprite shadowSprite);

    /// <summary>Where a state lies in the map's image.</summary>
    public sealed record Bounds(float width, float height, float sourcex, float sourcey,
        float maxLeft, float maxRight, float maxTop, float maxBottom, SKRect texRect)
    {
        public override string ToString() => FormattableString.Invariant(
            $"{{ w:{width}, h:{height}, sx:{sourcex}, sy:{sourcey}, maxLeft:{maxLeft}, maxTop:{maxTop}}}");
    }
}
