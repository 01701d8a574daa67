using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>Sprites rendered at the sizes at which they are shown. Those unused for longest go when the budget is spent.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;

    private readonly Dictionary<(Sprite, SKSizeI), (SKImage Image, long LastUsed)> images = [];
    private long bytes;
    private long frame;

    public SKImage Render(Sprite sprite, SKSizeI pixels)
    {
        if (!images.TryGetValue((sprite, pixels), out var entry))
        {
            entry.Image = sprite.Render(pixels);
            bytes += entry.Image.Info.BytesSize64;
        }

        images[(sprite, pixels)] = (entry.Image, frame);
        return entry.Image;
    }

    /// <summary>Ends a frame. What that frame drew is kept, whatever the budget.</summary>
    public void Trim()
    {
        if (bytes > BudgetBytes)
        {
            foreach (var (key, (image, lastUsed)) in images.OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (bytes <= BudgetBytes * 3 / 4 || lastUsed == frame)
                    break;

                bytes -= image.Info.BytesSize64;
                image.Dispose();
                images.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var (image, _) in images.Values)
            image.Dispose();
    }
}
