/*
 * Refresh renders a node through a callback into an off-screen image and keeps that image until
 * the revision or the wanted pixel size calls for another.
 */
using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>A cached node's picture. While the node's scale is changing it is stretched; once that rests, it is redrawn.</summary>
internal sealed class CachedPicture : IDisposable
{
    private SKImage? image;
    private int revision;
    private SKSizeI lastWanted;

    public bool IsBlurred => image?.Info.Size != lastWanted;

    public SKImage Refresh(SKCanvas target, SKRect bounds, int newRevision, Action<SKCanvas> draw)
    {
        float scale = target.PixelScale();
        var wanted = new SKSize(bounds.Width * scale, bounds.Height * scale).ToPixels();
        bool resting = wanted == lastWanted;
        lastWanted = wanted;
        // A size that differs from the last call's is still moving, so the old image is kept. With
        // an image 100 pixels wide, 150 wanted is stretched at first and redrawn when 150 is
        // wanted again; 301 is redrawn at once.
        if (image is not null && revision == newRevision && !(IsBlurred && (resting || wanted.Width > 3 * image.Width)))
            return image;

        var info = new SKImageInfo(wanted.Width, wanted.Height);
        using var surface = (target.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        // Divides the rounded size by the bounds, so the drawing fills the image exactly.
        surface.Canvas.Scale(wanted.Width / bounds.Width, wanted.Height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);

        image?.Dispose();
        revision = newRevision;
        return image = surface.Snapshot();
    }

    public void Dispose() => image?.Dispose();
}
