/*
 * Draw takes the root nodes in the order given and descends from each through DrawNode, which sets
 * the transform and hands over to DrawContent or, for cached nodes, DrawCached. DrawCached reaches
 * DrawContent again through a callback, but only when the picture must be redrawn. Transforms and
 * opacity accumulate on the way down, while paint, sprites and pictures are shared by the whole
 * walk and live until Dispose.
 */
using System.Numerics;
using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>Walks the scene graph and draws it, keeping the pictures of cached nodes.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>A cached node larger than this is drawn directly: most of its picture would never show.</summary>
    private const int MaxCachedScreens = 2;

    private readonly SKPaint paint = new();
    private readonly SpriteCache sprites = new();
    private readonly Dictionary<Node, CachedPicture> pictures = [];
    private float screenArea;

    /// <summary>A cached picture was stretched in the last frame; one more frame at the same scale makes it sharp again.</summary>
    public bool HasBlurredPictures { get; private set; }

    public void Draw(SKCanvas canvas, IEnumerable<Node> sortedNodes, float screenHeight, float pixelsPerUnit)
    {
        HasBlurredPictures = false;
        screenArea = (float)canvas.DeviceClipBounds.Width * canvas.DeviceClipBounds.Height;
        var context = new DrawContext(canvas, paint, sprites, pixelsPerUnit);
        // Scene y points up from the bottom. Moving down by the screen height here and negating y
        // in DrawNode puts the origin at the top: with a height of 1080, y 1000 lands at 1080 -
        // 1000 = 80.
        foreach (var node in sortedNodes)
            DrawNode(context, node, node.LocalToScreen * Matrix3x2.CreateTranslation(0, -screenHeight), node.EffectiveAlpha);

        foreach (var (node, picture) in pictures)
        {
            // Runs after the walk, so pictures of nodes that stopped running or being cached are
            // freed in the same frame.
            if (!node.IsRunning || !node.Cached)
            {
                picture.Dispose();
                pictures.Remove(node);
            }
        }

        sprites.Trim();
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        sprites.Dispose();
        paint.Dispose();
    }

    private void DrawNode(DrawContext context, Node node, Matrix3x2 transform, float alpha)
    {
        if (transform.GetDeterminant() == 0)
            return;

        var canvas = context.Canvas;
        var size = node.Size;
        var bounds = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        using var restore = new SKAutoCanvasRestore(canvas);

        // The same transform, seen with y pointing down.
        canvas.Concat(new SKMatrix(
            transform.M11, -transform.M21, transform.M31, -transform.M12, transform.M22, -transform.M32, 0, 0, 1));

        // Only a cached node can be skipped by its bounds, since its picture ends there; children
        // of others may lie outside.
        if (!node.Cached)
            DrawContent(context, node, bounds, alpha);
        else if (!canvas.QuickReject(bounds))
            DrawCached(context, node, bounds, alpha);
    }

    private void DrawContent(DrawContext context, Node node, SKRect bounds, float alpha)
    {
        context.Alpha = alpha;
        node.Draw(context, bounds);
        if (node.Clip)
        {
            // Once clipped, children cannot show beyond the bounds, so the whole subtree can be
            // skipped.
            if (context.Canvas.QuickReject(bounds))
                return;

            float radius = node.CornerRadius(node.Size);
            using var mask = new SKRoundRect(bounds, radius);
            context.Canvas.ClipRoundRect(mask, antialias: radius > 0);
        }

        foreach (var child in node.Children)
        {
            if (child.IsDrawnWithParent)
                DrawNode(context, child, child.LocalToParent, alpha * child.Alpha);
        }
    }

    private void DrawCached(DrawContext context, Node node, SKRect bounds, float alpha)
    {
        float scale = context.Canvas.PixelScale();
        if (bounds.Width * bounds.Height * scale * scale > MaxCachedScreens * screenArea)
        {
            // Cuts off what a picture would have cut off at its edges, so crossing the size limit
            // does not change what shows.
            context.Canvas.ClipRect(bounds);
            DrawContent(context, node, bounds, alpha);
            return;
        }

        if (!pictures.TryGetValue(node, out var picture))
            pictures[node] = picture = new CachedPicture();

        // Drawn at full opacity and faded only when copied to the canvas, so a fade needs no new
        // picture.
        var image = picture.Refresh(context.Canvas, bounds, node.Revision,
            canvas => DrawContent(context.On(canvas), node, bounds, alpha: 1));
        HasBlurredPictures |= picture.IsBlurred;
        context.Alpha = alpha;
        context.Canvas.DrawCrisp(image, bounds, context.Fill(SKColors.White));
    }
}
