/*
 * Fixes the spelling of the title data keys: a caller puts them in GetTitleDataRequest.Keys and
 * looks the answers up in GetTitleDataResult.Data, where each value is a string. Announcements are
 * matched by a marker inside the key, and the lowest client version has a key built for each
 * platform.
 */
namespace Votaris.Protocol;

/// <summary>The keys of <see cref="TitleData"/>.</summary>
public static class TitleDataKeys
{
    public const string PublicGameInvitesPerSeat = "publicGameInvitesPerSeat";
    public const string PublicLobbyInvitesPerSeat = "publicLobbyInvitesPerSeat";
    public const string DebateReward = "debateReward";
    public const string DebateQuestionsCount = "debateQuestionsCount";
    public const string DebatesCountAllowed = "debatesCountAllowed";
    public const string DebateTimer = "debateTimer";
    public const string DebateQuestions = "debateQuestions";
    public const string LeagueBadgeIds = "leagueBadgeIds";
    public const string GeolocationDistanceThreshold = "geolocationDistanceThreshold";
    public const string Boosts = "boosts";
    public const string Ranks = "ranks";
    public const string RanksConfig = "ranksConfig";
    public const string Tournament = "tournament";
    public const string Offers = "offers";
    public const string OnboardingVideoUrl = "onboardingVideoUrl";

    /// <summary>Not a key itself: every key that contains this text holds one announcement.</summary>
    public const string AnnouncementMarker = "announcement";

    /// <summary>
    /// Joins the name on as it is, without separator or change of case: "Android" gives
    /// "lowestClientVersionAndroid".
    /// </summary>
    public static string LowestClientVersion(string platformName) => "lowestClientVersion" + platformName;
}
