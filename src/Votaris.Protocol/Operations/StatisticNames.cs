namespace Votaris.Protocol;

/// <summary>The statistics that the server keeps. Clients only read them.</summary>
public static class StatisticNames
{
    public const string RankingPoints = "rankingPoints";
    public const string RankingPointsSinglePlayer = "rankingPointsSinglePlayer";

    public const string TotalWins = "totalWins";
    public const string TotalPlays = "totalPlays";
    public const string TotalSpentThousands = "totalSpentThousands";

    /// <summary>Appended to a total's name: the same count for this calendar month (UTC).</summary>
    public const string Monthly = "Monthly";

    /// <summary>Appended to a total's name: the same count since Monday 00:00 UTC.</summary>
    public const string Weekly = "Weekly";

    public const string TournamentWins = "tournamentWins";
    public const string TournamentPlays = "tournamentPlays";
    public const string TournamentWinPercentage = "tournamentWinPercentage";

    public const string Longitude = "Longitude";
    public const string TournamentLongitude = "TournamentLongitude";

    /// <summary>The longitude of a player who has been invited and has not signed in since.</summary>
    public const int KnockedDown = -10000;

    public static bool IsLocation(string name) => name is Longitude or TournamentLongitude;
}
