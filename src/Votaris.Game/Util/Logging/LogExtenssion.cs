namespace Votaris.Game.Util;

/// <summary>The markup that makes a line stand out in the log viewer.</summary>
public static class LogExtenssion
{
    public static string Colored(this string message, SKColor color) =>
        $"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}>{message}</color>";

    public static void Example(Log log)
    {
        log.Info("Cyan message".Colored(Colors.cyan));
        log.Info("Green message".Colored(Colors.green));
        log.Info("Yellow message".Colored(Colors.yellow));
    }
}
