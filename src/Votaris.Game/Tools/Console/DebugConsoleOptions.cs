/*
 * Builds the list of options that the console page draws, each tying a category and a member's
 * name to a method or value of this component. The page groups the list by category in order of
 * first appearance, so the order here decides the order of cards and buttons. A clicked option
 * acts on the open match, on Main, or on a model that it looks up at that moment. Those that hide
 * the console do so after their work, to uncover the game.
 */
using System.Globalization;

namespace Votaris.Game.Tools;

/// <summary>
/// What the debug console offers: shortcuts through a match, a test link, and calls of the league, ads and rank functions.
/// Most options only write their outcome to the log. The console exists in development only.
/// </summary>
public sealed partial class DebugConsoleOptions : Component
{
    public const string GAME_CREATION = "Game creation";
    public const string TURN_SKIPPING = "Turn skipping";
    public const string GAME_SHORTCUT = "Game shortcut";
    public const string GAME_INVITES = "Game invites";
    public const string LEAGUES = "Leagues";
    public const string ADS = "Ads";
    public const string RANKS = "Ranks";

    public const string TestLink = "votaris://nutritious-heartache4";

    /// <summary>
    /// As a set, the list's 28 entries become 27 states, since "NEV" stands in it twice. FillStates
    /// walks the match's own states and only asks whether each is in here, so the order of the list
    /// does not matter.
    /// </summary>
    private static readonly HashSet<string> TieStates = [.. Cheats.TieStates];

    /// <summary>
    /// Nothing runs while the list is built: the options only hold delegates, so the lookups inside
    /// them wait for a click. The names come from nameof and become the button texts, so renaming a
    /// method renames its button. A new method appears in the console only once it is added here.
    /// </summary>
    public DebugConsoleOptions() => Options =
    [
        new ConsoleAction(TURN_SKIPPING, nameof(JumpToTurn7), JumpToTurn7),
        new ConsoleAction(GAME_SHORTCUT, nameof(ForceBallotNextTurn), ForceBallotNextTurn),
        new ConsoleAction(GAME_SHORTCUT, nameof(FillRemainingStates), FillRemainingStates),
        new ConsoleAction(GAME_SHORTCUT, nameof(FillStatesForTie), FillStatesForTie),
        new ConsoleAction(GAME_INVITES, nameof(OpenDeepLink), OpenDeepLink),
        new ConsoleField(LEAGUES, nameof(LeagueName), () => LeagueName, text => LeagueName = text),
        new ConsoleField(LEAGUES, nameof(JoinCode), () => JoinCode, text => JoinCode = text),
        new ConsoleAction(LEAGUES, nameof(CreateLeague), CreateLeague),
        new ConsoleAction(LEAGUES, nameof(GetLeagues), GetLeagues),
        new ConsoleAction(LEAGUES, nameof(GetLastLeague), GetLastLeague),
        new ConsoleAction(LEAGUES, nameof(JoinLeague), JoinLeague),
        new ConsoleAction(LEAGUES, nameof(LeaveLeague), LeaveLeague),
        new ConsoleAction(LEAGUES, nameof(GetAllBadges), GetAllBadges),
        new ConsoleAction(ADS, nameof(ShowTestAd), ShowTestAd),
        new ConsoleAction(ADS, nameof(EnableAds), EnableAds),
        new ConsoleAction(ADS, nameof(DisableAds), DisableAds),
        new ConsoleField(RANKS, nameof(RankingPoints), () => RankingPoints.ToString(CultureInfo.InvariantCulture), SetPoints),
        new ConsoleAction(RANKS, nameof(CalculateRank), CalculateRank),
        new ConsoleAction(RANKS, nameof(TestAddressables), TestAddressables),
        new ConsoleAction(RANKS, nameof(GetRankingPointsOnline), GetRankingPointsOnline),
        new ConsoleAction(RANKS, nameof(GetPlayerRankOnline), GetPlayerRankOnline),
        new ConsoleAction(RANKS, nameof(GetRankingPointsSinglePlayer), GetRankingPointsSinglePlayer),
        new ConsoleAction(RANKS, nameof(GetPlayerRankSinglePlayer), GetPlayerRankSinglePlayer),
        new ConsoleAction(RANKS, nameof(ShowWonProgressOverlayOnline), ShowWonProgressOverlayOnline),
        new ConsoleAction(RANKS, nameof(ShowLostProgressOverlay), ShowLostProgressOverlay),
        new ConsoleAction(RANKS, nameof(ShowLostProgressOverlaySinglePoint), ShowLostProgressOverlaySinglePoint),
        new ConsoleAction(RANKS, nameof(AddPointsForWinOnline), AddPointsForWinOnline),
        new ConsoleAction(RANKS, nameof(RemovePointsForLoseOnline), RemovePointsForLoseOnline),
        new ConsoleAction(RANKS, nameof(AddPointsForWinSinglePlayer), AddPointsForWinSinglePlayer),
        new ConsoleAction(RANKS, nameof(RemovePointsForLoseSinglePlayer), RemovePointsForLoseSinglePlayer),
    ];

    /// <summary>Fields first, then buttons, each in the order of its category.</summary>
    public IReadOnlyList<ConsoleOption> Options { get; }

    /// <summary>
    /// DebugConsole creates this component in its own constructor, so the console is looked up on
    /// use and not stored at construction.
    /// </summary>
    private DebugConsole Console => Get<DebugConsole>();

    /// <summary>
    /// Assigns only the number and plays none of the turns between. Without a match just the log
    /// line is written, and the console stays open either way.
    /// </summary>
    public void JumpToTurn7()
    {
        Log.Info("JumpToTurn7");
        if (this.Main.levelData is { } match)
            match.countryModel.turnNumber = 7;
    }

    /// <summary>
    /// The console hides even without a match, when SetBallotNextRound has only logged that there
    /// is none.
    /// </summary>
    public void ForceBallotNextTurn()
    {
        Log.Info("Force ballot next turn");
        this.SetBallotNextRound();
        Console.Hide();
    }

    /// <summary>
    /// Accepts every state, because ForceWinCollege itself passes over those already led, apart
    /// from Colorado's extra steps. A successful fill also ends the turn; if no turn is being
    /// planned, the console stays open.
    /// </summary>
    public void FillRemainingStates()
    {
        if (this.FillStates(_ => true))
            Console.Hide();
    }

    public void FillStatesForTie()
    {
        if (this.FillStates(TieStates.Contains))
            Console.Hide();
    }

    /// <summary>
    /// Hands the link straight to Main, so this tries the game's handling of a link and not the
    /// platform's way of delivering one.
    /// </summary>
    public void OpenDeepLink()
    {
        this.Main.CustomUrlOpened(TestLink);
        Console.Hide();
    }

    public void ShowTestAd() => Get<Account.AdsModel>().LoadAndShowAd();

    public void EnableAds() => Get<Account.AdsModel>().EnableAdsForDevBuilds();

    public void DisableAds() => Get<Account.AdsModel>().DisableAdsForDevBuilds();
}
