namespace Votaris.Engine.Layout;

/// <summary>Distances inwards from the four edges. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);
}
