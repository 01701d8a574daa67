namespace Votaris.Game.Competition;

// The badges ship with the game, so they arrive at once.
public sealed partial class LeaguesModel
{
    /// <summary>Stands in for a badge that this version of the game does not have.</summary>
    public LeagueBadge EmptyLeagueBadge { get; } = new("empty", Sprites.Get("badges/empty"));

    /// <summary>Finds the picture at an address, or nothing.</summary>
    public Func<string, Sprite?> FindPicture { get; init; } = Sprites.Find;

    /// <summary>A badge whose picture is damaged is logged, and not delivered.</summary>
    public void GetLeagueBadge(string badgeId, Action<LeagueBadge> OnResult)
    {
        if (Load(badgeId) is { } badge)
            OnResult(badge);
    }

    /// <summary>The badges on offer, in their configured order, less those that fail to load.</summary>
    public void GetLeagueBadges(Action<IReadOnlyList<LeagueBadge>> OnResult) =>
        OnResult([.. this.Config.LEAGUE_BADGE_IDS.Select(Load).OfType<LeagueBadge>().Distinct()]);

    private LeagueBadge? Load(string badgeId)
    {
        try
        {
            // A picture is read when its size is first asked for: better to fail here than while drawing.
            return FindPicture($"badges/{badgeId}") is { Size.X: > 0 } picture ? new(badgeId, picture) : EmptyLeagueBadge;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or System.Xml.XmlException)
        {
            Log.Error($"Error loading assets at address: {badgeId}");
            Log.Error(exception.Message);
            return null;
        }
    }
}
