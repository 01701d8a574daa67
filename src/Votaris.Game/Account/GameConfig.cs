/*
 * Holds the numbers and lists that tune the game, read from the server's title data or, offline,
 * from TitleData.Default. LoadGameConfig gets the data and gives it to Apply, which replaces a
 * property only when a new value could be read and passes the ranks to RanksModel. The result of
 * Apply then decides between OnComplete and OnError.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>What a server's operator tunes without a release. A value that is missing or unreadable stays as it is.</summary>
public sealed class GameConfig : Component
{
    public const string PUBLIC_GAME_INVITES_PER_SEAT_KEY = TitleDataKeys.PublicGameInvitesPerSeat;
    public const string PUBLIC_LOBBY_INVITES_PER_SEAT_KEY = TitleDataKeys.PublicLobbyInvitesPerSeat;
    public const string BOOSTS_KEY = TitleDataKeys.Boosts;
    public const string RANKS_KEY = TitleDataKeys.Ranks;
    public const string RANKS_CONFIG_KEY = TitleDataKeys.RanksConfig;

    public const string RANKING_POINTS_STATISTIC_NAME_ONLINE = StatisticNames.RankingPoints;
    public const string RANKING_POINTS_STATISTIC_NAME_SINGPLE_PLAYER = StatisticNames.RankingPointsSinglePlayer;
    public const string RANKS_ANNOUNCEMENT_KEY = RankAnnouncement.UserDataKey;
    public const string ALL_TIME_LEADERBOARD_NAME = StatisticNames.TotalWins;
    public const string MONTHLY_LEADERBOARD_NAME = StatisticNames.TotalWins + StatisticNames.Monthly;
    public const string WEEKLY_LEADERBOARD_NAME = StatisticNames.TotalWins + StatisticNames.Weekly;

    /// <summary>
    /// Title data without entries, from which the numbers below take their starting values:
    /// whatever TitleData answers for a missing key. The lists start empty instead.
    /// </summary>
    private static readonly TitleData Nothing = new([]);

    public int PUBLIC_GAME_INVITES_PER_SEAT { get; private set; } = Nothing.PublicGameInvitesPerSeat;

    public int PUBLIC_LOBBY_INVITES_PER_SEAT { get; private set; } = Nothing.PublicLobbyInvitesPerSeat;

    public int DEBATE_REWARD { get; private set; } = Nothing.DebateReward;

    public int DEBATE_QUESTIONS_COUNT { get; private set; } = Nothing.DebateQuestionsCount;

    public int DEBATES_ALLOWED_COUNT { get; private set; } = Nothing.DebatesCountAllowed;

    /// <inheritdoc cref="TitleData.DebateTimer"/>
    public int DEBATE_TIMER { get; private set; } = Nothing.DebateTimer;

    public IReadOnlyList<string> LEAGUE_BADGE_IDS { get; private set; } = [];

    /// <inheritdoc cref="TitleData.GeolocationDistanceThreshold"/>
    public int GEOLOCATION_DISTANCE_THRESHOLD { get; private set; } = Nothing.GeolocationDistanceThreshold;

    public IReadOnlyList<Boost> BoostsData { get; private set; } = [];

    /// <summary>Asks the server. Someone who plays without one gets the values that ship with the game.</summary>
    public void LoadGameConfig(Action OnComplete, Action<string> OnError)
    {
        if (this.User.IsOfflineMode())
        {
            // Nothing is requested here, so the callback runs before LoadGameConfig returns.
            Use(TitleData.Default);
            return;
        }

        this.Call(Operations.GetTitleData, new(), result => Use(new TitleData(result.Data)),
            failure => OnError($"Loading game config error. {failure.ErrorMessage}"));

        void Use(TitleData data)
        {
            // Even when Apply returns false, the numbers, badges and boosts have been taken over:
            // the error concerns the ranks alone.
            if (Apply(data))
                OnComplete();
            else
                OnError("Unable to load ranks");
        }
    }

    /// <summary>Takes the values over, and hands the ranks on. False when the ranks are there but are no list.</summary>
    public bool Apply(TitleData data)
    {
        // The fallback is the present value, not the starting one. If an earlier load set 5 and
        // the key is missing from the next, it stays 5.
        PUBLIC_GAME_INVITES_PER_SEAT = data.Integer(PUBLIC_GAME_INVITES_PER_SEAT_KEY) ?? PUBLIC_GAME_INVITES_PER_SEAT;
        PUBLIC_LOBBY_INVITES_PER_SEAT = data.Integer(PUBLIC_LOBBY_INVITES_PER_SEAT_KEY) ?? PUBLIC_LOBBY_INVITES_PER_SEAT;
        DEBATE_REWARD = data.Integer(TitleDataKeys.DebateReward) ?? DEBATE_REWARD;
        DEBATE_QUESTIONS_COUNT = data.Integer(TitleDataKeys.DebateQuestionsCount) ?? DEBATE_QUESTIONS_COUNT;
        DEBATES_ALLOWED_COUNT = data.Integer(TitleDataKeys.DebatesCountAllowed) ?? DEBATES_ALLOWED_COUNT;
        DEBATE_TIMER = data.Integer(TitleDataKeys.DebateTimer) ?? DEBATE_TIMER;
        // An empty list is not null, so "[]" from the server does clear the badges, and likewise
        // the boosts below.
        LEAGUE_BADGE_IDS = ListIn<string>(data, TitleDataKeys.LeagueBadgeIds) ?? LEAGUE_BADGE_IDS;
        GEOLOCATION_DISTANCE_THRESHOLD =
            data.Integer(TitleDataKeys.GeolocationDistanceThreshold) ?? GEOLOCATION_DISTANCE_THRESHOLD;
        BoostsData = ListIn<Boost>(data, BOOSTS_KEY) ?? BoostsData;

        // Ranks are only handed on together with their configuration. Without a readable one,
        // RanksModel is left alone and the load counts as a success.
        if (data.Read<RanksConfig>(RANKS_CONFIG_KEY) is not { } ranksConfig)
            return true;

        // A list that cannot be read is not handed on, so RanksModel is not called.
        if (ListIn<Rank>(data, RANKS_KEY) is { } ranks)
            Get<RanksModel>().LoadRanks(ranks, ranksConfig);
        // Looks at the raw text, not at the list read above. Blank text and the word null give
        // false. When Text returns null the result is true, as null matches neither pattern, and
        // any other text gives true as well.
        return data.Text(RANKS_KEY)?.Trim() is not ("" or "null");
    }

    /// <summary>
    /// Null entries are dropped, so a list of two boosts with a null between them gives two. A list
    /// that is null as a whole stays null, which lets the callers fall back with ??.
    /// </summary>
    private static List<T>? ListIn<T>(TitleData data, string key) where T : class =>
        data.Read<List<T?>>(key)?.OfType<T>().ToList();
}
