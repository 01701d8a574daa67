namespace Votaris.Desktop.Windowing;

public enum RendererKind { OpenGL, Raster }

/// <summary>How the window opens. What is left out is chosen to suit the machine.</summary>
public sealed record WindowOptions((int Width, int Height)? Size = null, RendererKind? Renderer = null)
{
    public const int MaximumSide = 8192;

    public static readonly (int Width, int Height) MinimumSize = (800, 450);
}
