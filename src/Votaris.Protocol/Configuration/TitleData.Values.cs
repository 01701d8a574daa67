using Votaris.Rules.Model;

namespace Votaris.Protocol;

// The entries in their own types, each with the value that holds when it is absent.
public sealed partial class TitleData
{
    public int PublicGameInvitesPerSeat => Integer(TitleDataKeys.PublicGameInvitesPerSeat) ?? 0;

    public int PublicLobbyInvitesPerSeat => Integer(TitleDataKeys.PublicLobbyInvitesPerSeat) ?? 0;

    /// <summary>In kilometres.</summary>
    public int GeolocationDistanceThreshold => Integer(TitleDataKeys.GeolocationDistanceThreshold) ?? 100;

    public int DebateReward => Integer(TitleDataKeys.DebateReward) ?? 500_000;

    public int DebateQuestionsCount => Integer(TitleDataKeys.DebateQuestionsCount) ?? 4;

    public int DebatesCountAllowed => Integer(TitleDataKeys.DebatesCountAllowed) ?? 4;

    /// <summary>Seconds for a whole debate; negative for debates without a clock.</summary>
    public int DebateTimer => Integer(TitleDataKeys.DebateTimer) ?? -1;

    public List<DebateQuestion> DebateQuestions => ReadList<DebateQuestion>(TitleDataKeys.DebateQuestions);

    /// <summary>Of all game modes, in the order in which they are offered.</summary>
    public List<Boost> Boosts => ReadList<Boost>(TitleDataKeys.Boosts);

    public List<string> LeagueBadgeIds => ReadList<string>(TitleDataKeys.LeagueBadgeIds);

    /// <summary>In ascending order of their thresholds.</summary>
    public List<Rank> Ranks => ReadList<Rank>(TitleDataKeys.Ranks);

    public RanksConfig? RanksConfig => Read<RanksConfig>(TitleDataKeys.RanksConfig);

    public Tournament? Tournament => Read<Tournament>(TitleDataKeys.Tournament);

    public List<OfferData> Offers => ReadList<OfferData>(TitleDataKeys.Offers);

    public List<Announcement> Announcements =>
    [
        .. entries.Keys
            .Where(key => key.Contains(TitleDataKeys.AnnouncementMarker, StringComparison.Ordinal))
            .Select(Read<Announcement>)
            .OfType<Announcement>(),
    ];

    public Version? LowestClientVersion(string platformName) =>
        Version.TryParse(Text(TitleDataKeys.LowestClientVersion(platformName)), out var version) ? version : null;

    private List<T> ReadList<T>(string key) where T : class => [.. Read<List<T?>>(key)?.OfType<T>() ?? []];
}
