/*
 * Runs the wins menu: a tap picks a kind of board or a period, and the board is then shown from
 * memory or requested. Every handler first records the choice, then looks for a loaded list, and
 * only then starts reading. Answers arrive later through callbacks, which store what they bring
 * and draw it only if that board is still chosen. All boards end in the same drawing step, which
 * works out shared places, fills the rows and then the player's own row.
 */
using Votaris.Game.Account;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>
/// The boards of wins: the top players, those around the player, and the current tournament, the first two for all time,
/// this month and this week. Each board is read once an opening, and shown again from memory.
/// </summary>
public sealed partial class LeaderboardMenu : BoardMenu<LeaderboardEntry>
{
    public enum LeaderboardType { global, local, tournament }

    public enum TimePeriod { AllTime, Monthly, Weekly }

    /// <summary>Outlives the screen, so that it opens again on the kind last chosen.</summary>
    public LeaderboardType CurrentType { get; set; } = LeaderboardType.global;

    /// <summary>
    /// Each opening sets this back to the period of the first button, while the kind of board is
    /// kept.
    /// </summary>
    public TimePeriod CurrentTimePeriod { get; private set; }

    public LeaderboardData AllTimeLeaderboardData { get; private set; } = new(GameConfig.ALL_TIME_LEADERBOARD_NAME);

    public LeaderboardData MonthlyLeaderboardData { get; private set; } = new(GameConfig.MONTHLY_LEADERBOARD_NAME);

    public LeaderboardData WeeklyLeaderboardData { get; private set; } = new(GameConfig.WEEKLY_LEADERBOARD_NAME);

    /// <summary>
    /// Callers keep the returned holder in a local variable while they wait, since this property
    /// follows the period and may give another one by the time an answer arrives.
    /// </summary>
    public LeaderboardData TimePeriodLeaderboardData => CurrentTimePeriod switch
    {
        TimePeriod.Monthly => MonthlyLeaderboardData,
        TimePeriod.Weekly => WeeklyLeaderboardData,
        _ => AllTimeLeaderboardData,
    };

    /// <summary>
    /// Null means not read yet; an empty list means it was read and there is nothing to show, as
    /// when no tournament is running.
    /// </summary>
    public List<PlayerLeaderboardEntry>? tournamentLeaderboardData { get; private set; }

    public PlayerLeaderboardEntry? playerTournamentLeaderboardData { get; private set; }

    public Tournament? currentTournament { get; private set; }

    private bool IsWinPercentageBoard => currentTournament is { winByPercantage: true };

    /// <summary>
    /// Depends on the current tournament, so it is meaningful only once that has been stored.
    /// </summary>
    private string TournamentStatistic => IsWinPercentageBoard ? "tournamentWinPercentage" : "tournamentWins";

    public override void onMenuOpen()
    {
        // The holders are replaced, not cleared: an answer still under way from an earlier opening
        // then writes into its old holder and cannot pass for a board of this one.
        AllTimeLeaderboardData = new(GameConfig.ALL_TIME_LEADERBOARD_NAME);
        MonthlyLeaderboardData = new(GameConfig.MONTHLY_LEADERBOARD_NAME);
        WeeklyLeaderboardData = new(GameConfig.WEEKLY_LEADERBOARD_NAME);
        (tournamentLeaderboardData, playerTournamentLeaderboardData, currentTournament) = (null, null, null);

        base.onMenuOpen();
        // Comes after the base has opened, because this tap selects the period and also loads and
        // shows the board of the remembered kind.
        OnPeriodButtonTapped(PeriodButtons[0]);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        (CurrentType == LeaderboardType.tournament ? tournamentButton : topGlobalButton).SelectForController();
    }

    public void OnPeriodButtonTapped(UILeaderboardPeriodButton button)
    {
        CurrentTimePeriod = button.TimePeriod;
        foreach (var periodButton in PeriodButtons)
            periodButton.SetState(periodButton.TimePeriod == CurrentTimePeriod);

        // Running the handler of the current kind again shows it for the new period. The
        // tournament has no periods, so once loaded it is simply drawn again from memory.
        switch (CurrentType)
        {
            case LeaderboardType.local:
                LocalPlayersButtonClicked();
                break;
            case LeaderboardType.tournament:
                TournamentButtonClicked();
                break;
            default:
                TopPlayersButtonClicked();
                break;
        }
    }

    public void TopPlayersButtonClicked()
    {
        Log.Info("Top Players Leaderboard Selected");
        Choose(LeaderboardType.global);
        var board = TimePeriodLeaderboardData;
        // The list alone decides whether the board counts as read. The own entry may still be null
        // here, and then no own row is filled.
        if (board.globalLeaderboardData is { } loaded)
        {
            ShowBoard(loaded, board.playerLeaderboardData, isTournament: false);
            return;
        }

        StartReading();
        // The list is held back until the second callback of the own-entry reading, while the
        // first only stores and fills the own row. Both write to the captured holder, so changing
        // to "This week" during a monthly request still files the answer under the month.
        this.DataSync.GetLeaderboard(Page(board.LeaderboardName), WhileOpen<List<PlayerLeaderboardEntry>>(entries =>
            ReadOwnEntry(board.LeaderboardName, own =>
            {
                board.playerLeaderboardData = own;
                if (IsStillChosen(LeaderboardType.global, board))
                    FillOwnRow(own, isTournament: false);
            }, () =>
            {
                board.globalLeaderboardData = [.. entries];
                if (IsStillChosen(LeaderboardType.global, board))
                    ShowBoard(board.globalLeaderboardData, board.playerLeaderboardData, isTournament: false);
            })), WhileOpen<string>(AlertThenLeave));
    }

    public void LocalPlayersButtonClicked()
    {
        Log.Info("Local Leaderboard Selected");
        Choose(LeaderboardType.local);
        var board = TimePeriodLeaderboardData;
        // This handler does not read the own entry itself. It uses the one that the top board of
        // the same period has stored, or null if that has not been read.
        if (board.localLeaderboardData is { } loaded)
        {
            ShowBoard(loaded, board.playerLeaderboardData, isTournament: false);
            return;
        }

        StartReading();
        var request = new GetLeaderboardAroundPlayerRequest(board.LeaderboardName, PlayerId, maxResults, DataSync.BoardProfile);
        this.DataSync.GetLeaderboardAroundUser(request, WhileOpen<List<PlayerLeaderboardEntry>>(entries =>
        {
            Log.Info(ProtocolJson.Write(entries));
            board.localLeaderboardData = [.. entries];
            if (IsStillChosen(LeaderboardType.local, board))
                ShowBoard(board.localLeaderboardData, board.playerLeaderboardData, isTournament: false);
        }), WhileOpen<string>(LeaveWithAlert));
    }

    public void TournamentButtonClicked()
    {
        Log.Info("Tournament Selected");
        Choose(LeaderboardType.tournament);
        if (tournamentLeaderboardData is { } loaded)
        {
            ShowBoard(loaded, playerTournamentLeaderboardData, isTournament: true);
            return;
        }

        StartReading();
        Log.Info("RetrieveTournamentLeaderboardData");
        // Prepared before the request so that the failure branch below can log the error first and
        // outside this wrapper, and then hand the text on for the alert.
        var reportFailure = WhileOpen<string>(error =>
            this.Modal.ShowAlert("Loading tournament error", error, ["OK"], _ => LeaveForTopMenu()));
        Get<TournamentManager>().GetCurrentTournament(WhileOpen<Tournament?>(tournament =>
        {
            // Must be stored before the statistic is chosen below, because the choice between wins
            // and win percentage is read from it.
            currentTournament = tournament;
            if (tournament is null)
            {
                // An empty list instead of null marks the tournament as read, so another tap in
                // this opening does not ask again.
                tournamentLeaderboardData = [];
                if (IsStillChosen(LeaderboardType.tournament))
                    ShowBoard(tournamentLeaderboardData, null, isTournament: true);
                return;
            }

            // Taken once, so that the list and the own entry are read from the same statistic.
            string statistic = TournamentStatistic;
            this.DataSync.GetLeaderboard(Page(statistic), WhileOpen<List<PlayerLeaderboardEntry>>(entries =>
                ReadOwnEntry(statistic, own =>
                {
                    playerTournamentLeaderboardData = own;
                    if (IsStillChosen(LeaderboardType.tournament))
                        FillOwnRow(own, isTournament: true);
                }, () =>
                {
                    Log.Info(ProtocolJson.Write(entries));
                    tournamentLeaderboardData = [.. entries];
                    if (IsStillChosen(LeaderboardType.tournament))
                        ShowBoard(tournamentLeaderboardData, playerTournamentLeaderboardData, isTournament: true);
                })), WhileOpen<string>(AlertThenLeave));
        }), failure =>
        {
            Log.Error(failure.ErrorMessage);
            reportFailure(failure.ErrorMessage);
        });
    }

    public void ButtonRankingClicked() => selectMenu<RankingMenu>();

    /// <summary>A late answer is kept in its holder, but shown only while its board is still the one chosen.</summary>
    private bool IsStillChosen(LeaderboardType type, LeaderboardData? board = null) =>
        IsOpen && CurrentType == type && (board is null || board == TimePeriodLeaderboardData);

    /// <summary>
    /// Must run before a request starts: late answers are compared with the kind set here. The two
    /// buttons not chosen are dimmed to half.
    /// </summary>
    private void Choose(LeaderboardType type)
    {
        CurrentType = type;
        topGlobalButton.Alpha = type == LeaderboardType.global ? 1 : 0.5f;
        topLocalButton.Alpha = type == LeaderboardType.local ? 1 : 0.5f;
        tournamentButton.Alpha = type == LeaderboardType.tournament ? 1 : 0.5f;
    }

    private static GetLeaderboardRequest Page(string statistic) =>
        new(statistic, StartPosition: 0, maxResults, DataSync.BoardProfile);

    /// <summary>
    /// Draws a loaded board. The row callback notes the player's place when it meets the player's
    /// entry, and the own-row callback uses it afterwards, so the rows have to be filled first.
    /// With a null own entry no own-row callback is passed.
    /// </summary>
    private void ShowBoard(IReadOnlyList<PlayerLeaderboardEntry> entries, PlayerLeaderboardEntry? own, bool isTournament)
    {
        PresentBoardOnce();
        Log.Info($"Leaderboard data count: {entries.Count}");
        var places = Places(entries);
        int? ownPlace = null;
        bool winByPercentage = isTournament && IsWinPercentageBoard;
        leaderboardPanel.Fill(entries.Count, (row, index) =>
        {
            var entry = entries[index];
            var (plays, spent) = Columns(entry, isTournament);
            bool isPlayer = entry.PlayFabId == PlayerId;
            if (isPlayer)
                ownPlace = places[index];
            row.CreateEntry(places[index], entry.DisplayName ?? "", entry.StatValue, plays, spent, isPlayer, winByPercentage);
        }, own is null ? null : () =>
        {
            // The order matters: filling writes the position from the server, and the shared place
            // from the list then replaces it, so both rows of the player agree. If the player is
            // not in the list, the server's position stays.
            FillOwnRow(own, isTournament);
            if (ownPlace is { } place)
                playerEntry.UpdateRank(place);
            if (isTournament)
                Log.Info($"Own tournament place: {ownPlace ?? -1}");
        });
    }

    private void FillOwnRow(PlayerLeaderboardEntry own, bool isTournament)
    {
        var (plays, spent) = Columns(own, isTournament);
        playerEntry.CreateEntry(
            own.Position, own.DisplayName ?? "", own.StatValue, plays, spent, isTournament && IsWinPercentageBoard);
    }

    /// <summary>Players with equal values share a place, and the next smaller value takes the next place.</summary>
    public static int[] Places(IReadOnlyList<PlayerLeaderboardEntry> entries)
    {
        // Expects the entries sorted from high to low. Only the first position is taken from the
        // server, so a list around the player can start anywhere: position 40 with values 9, 9, 8
        // gives 40, 40, 41, shown as 41, 41, 42. An empty list gives an empty array.
        var places = new int[entries.Count];
        for (int i = 0; i < entries.Count; i++)
        {
            places[i] = i == 0 ? entries[0].Position
                : entries[i].StatValue < entries[i - 1].StatValue ? places[i - 1] + 1 : places[i - 1];
        }

        return places;
    }

    /// <summary>The games played and the money spent, from the statistics that go with the board.</summary>
    private (int Plays, long Spent) Columns(PlayerLeaderboardEntry entry, bool isTournament)
    {
        // Tournament plays have a statistic of their own, but the money column of a tournament
        // uses the same one as the all-time board.
        var (plays, spent) = isTournament ? ("tournamentPlays", "totalSpentThousands") : CurrentTimePeriod switch
        {
            TimePeriod.Monthly => ("totalPlaysMonthly", "totalSpentThousandsMonthly"),
            TimePeriod.Weekly => ("totalPlaysWeekly", "totalSpentThousandsWeekly"),
            _ => ("totalPlays", "totalSpentThousands"),
        };
        // Money is stored in thousands. The long factor keeps the product from overflowing:
        // 3,000,000 becomes 3,000,000,000, which no int can hold.
        return (Statistic(entry, plays), Statistic(entry, spent) * 1000L);
    }

    /// <summary>
    /// A missing profile, list or statistic counts as zero, so a player without the figure still
    /// gets a row.
    /// </summary>
    private static int Statistic(PlayerLeaderboardEntry entry, string name) =>
        entry.Profile?.Statistics?.Find(statistic => statistic.Name == name)?.Value ?? 0;
}
