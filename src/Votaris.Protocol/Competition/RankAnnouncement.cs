namespace Votaris.Protocol;

/// <summary>A change of ranking points that the player has not seen yet; negative for a loss.</summary>
public sealed record RankAnnouncement(int Delta, RankingType RankingType)
{
    public const string UserDataKey = "rankAnnouncement";
}
