/*
 * Fixed opaque colours for LogExtenssion.Colored, which writes them as hexadecimal red, green,
 * blue and alpha: cyan becomes #00FFFFFF.
 */
namespace Votaris.Game.Util;

/// <summary>The colours of log lines. Screens take theirs from the theme.</summary>
public static class Colors
{
    public static readonly SKColor white = new(255, 255, 255);
    public static readonly SKColor purple = new(128, 0, 128);
    public static readonly SKColor lightpurple = new(255, 153, 255);
    public static readonly SKColor red = new(255, 0, 0);
    public static readonly SKColor black = new(0, 0, 0);
    public static readonly SKColor yellow = new(255, 235, 4);
    public static readonly SKColor darkyellow = new(204, 204, 0);
    /// <summary>
    /// Full-strength green, brighter than SKColors.Green, which is (0, 128, 0).
    /// </summary>
    public static readonly SKColor green = new(0, 255, 0);
    public static readonly SKColor blue = new(0, 0, 255);
    public static readonly SKColor orange = new(255, 165, 0);
    public static readonly SKColor pink = new(255, 192, 203);
    public static readonly SKColor teal = new(0, 128, 128);
    public static readonly SKColor cyan = new(0, 255, 255);
    public static readonly SKColor pukegreen = new(215, 232, 0);
    /// <summary>
    /// A strong blue, far from the pale SKColors.LightBlue, so swapping one for the other changes
    /// the look of log lines.
    /// </summary>
    public static readonly SKColor lightblue = new(42, 106, 255);
}
