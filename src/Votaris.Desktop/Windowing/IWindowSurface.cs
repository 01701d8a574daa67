using SkiaSharp;

namespace Votaris.Desktop.Windowing;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>For the log.</summary>
    string Description { get; }

    /// <summary>Has a whole frame drawn, and shows it.</summary>
    void Present(Action<SKCanvas> draw);
}
