namespace Votaris.Game.Util;

/// <summary>Comparing and reading colours, and naming nodes.</summary>
public static class Utils
{
    public const float TOLERANCE = 0.001f;

    public static bool ColorEquals(SKColorF l, SKColorF r) =>
        Math.Abs(l.Red - r.Red) <= TOLERANCE && Math.Abs(l.Green - r.Green) <= TOLERANCE
        && Math.Abs(l.Blue - r.Blue) <= TOLERANCE && Math.Abs(l.Alpha - r.Alpha) <= TOLERANCE;

    /// <summary>The names from the node's scene down to the node, each after a "/".</summary>
    public static string GetPath(Node node) => $"/{node}";

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". No text is black; a text that cannot be read is transparent.</summary>
    public static SKColor MakeColor(string? aStr, Log? log = null)
    {
        if (string.IsNullOrEmpty(aStr))
            return SKColors.Black;

        try
        {
            byte[] channels = Convert.FromHexString(aStr.AsSpan(1, aStr.Length == 9 ? 8 : 6));
            return new SKColor(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : byte.MaxValue);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            log?.Info($"Could not convert {aStr} to Color. {exception.Message}");
            return SKColors.Empty;
        }
    }
}

public static class Vector3Clamp
{
    public static Vector3 Clamp(this Vector3 vec, float min, float max) => Vector3.Clamp(vec, new Vector3(min), new Vector3(max));
}
