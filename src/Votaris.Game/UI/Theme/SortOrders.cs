namespace Votaris.Game.UI;

/// <summary>The application's layers from back to front. Each may use the 999 orders above its own.</summary>
public static class SortOrders
{
    public const int Map = 1000;

    /// <summary>The header, bars and panels over the map.</summary>
    public const int Match = 2000;

    /// <summary>The turn's replay, summaries, ballots and the end screens.</summary>
    public const int Results = 3000;

    public const int Fade = 4000;
    public const int Menus = 5000;

    /// <summary>What lies over any menu: tutorial, announcements, offers.</summary>
    public const int Overlay = 6000;

    public const int Loading = 7000;
    public const int Notification = 8000;
    public const int Alert = 9000;
    public const int Debug = 10_000;
}
