using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Votaris.Engine.Drawing;

/// <summary>A vector or bitmap picture. It is loaded when first needed, never changes, and may be shared between stages.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture> picture;
    private readonly SKRect? crop;

    private Sprite(string name, Lazy<SKPicture> picture, SKRect? crop = null) => (Name, this.picture, this.crop) = (name, picture, crop);

    public string Name { get; }

    public Vector2 Size => new(Source.Width, Source.Height);

    private SKRect Source => crop ?? picture.Value.CullRect;

    public static Sprite FromSvgFile(string name, string path) => new(name, new(() =>
    {
        using var stream = File.OpenRead(path);
        return new SKSvg().Load(stream) ?? throw new InvalidDataException($"{path} is not a picture.");
    }));

    /// <summary>Null when the bytes are not a PNG, JPEG or WebP picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image
            ? FromDrawing(name, SKRect.Create(image.Width, image.Height),
                canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
            : null;

    /// <summary>What <paramref name="draw"/> paints within <paramref name="bounds"/>.</summary>
    public static Sprite FromDrawing(string name, SKRect bounds, Action<SKCanvas> draw) => new(name, new(() =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }), bounds);

    /// <summary>A part of the picture, in the picture's own coordinates.</summary>
    public Sprite Crop(SKRect part) => new(Name, picture, part);

    /// <summary>The same picture with its colours multiplied.</summary>
    public Sprite Tinted(SKColor tint) => FromDrawing(Name, Source, canvas =>
    {
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(picture.Value, paint);
    });

    public override string ToString() => Name;

    public SKImage Render(SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.Width / Source.Width, pixels.Height / Source.Height);
        surface.Canvas.Translate(-Source.Left, -Source.Top);
        surface.Canvas.DrawPicture(picture.Value);
        return surface.Snapshot();
    }
}
