namespace Votaris.Game.Util;

/// <summary>The colours in which single features write to the log.</summary>
public static class ConsoleColors
{
    public static readonly SKColor ANNOUNCEMENT = new(128, 102, 230);
    public static readonly SKColor OFFERS = new(84, 133, 230);
    public static readonly SKColor ONBOARDING = new(179, 133, 230);
}
