using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;

namespace Votaris.Engine.Tweening;

/// <summary>Tweens of a node's own properties, owned by the node. Those of one axis leave the other alone.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves <see cref="Node.Position"/>, the offset from where layout puts the node.</summary>
        public Tween<Vector2> MoveTo(Vector2 position, float duration) =>
            node.Animate(() => node.Position, value => node.Position = value, position, duration);

        public Tween<float> MoveXTo(float x, float duration) =>
            node.Animate(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, duration);

        public Tween<float> MoveYTo(float y, float duration) =>
            node.Animate(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, duration);

        public Tween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            node.Animate(() => node.Scale, value => node.Scale = value, scale, duration);

        public Tween<Vector2> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        /// <summary>Turns by the whole difference in degrees, not the shortest way round.</summary>
        public Tween<float> RotateTo(float degrees, float duration) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

        public Tween<float> ResizeWidthTo(float width, float duration) =>
            node.Animate(() => node.Width, value => node.Width = value, width, duration);

        public Tween<float> ResizeHeightTo(float height, float duration) =>
            node.Animate(() => node.Height, value => node.Height = value, height, duration);

        /// <summary>Fades the node together with everything in it.</summary>
        public Tween<float> FadeTo(float alpha, float duration) =>
            node.Animate(() => node.Alpha, value => node.Alpha = Math.Clamp(value, 0, 1), alpha, duration);
    }

    extension(Graphic graphic)
    {
        public Tween<SKColor> TintTo(SKColor color, float duration) =>
            graphic.Animate(() => graphic.Color, value => graphic.Color = value, color, duration);

        /// <summary>Fades the graphic's own colour, and not its children.</summary>
        public Tween<float> FadeColorTo(float opacity, float duration) => graphic.Animate(
            () => graphic.Color.Alpha / 255f, value => graphic.Color = graphic.Color.WithOpacity(value), opacity, duration);
    }
}
