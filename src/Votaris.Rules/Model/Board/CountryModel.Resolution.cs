/*
 * Carries the board through the phases of a turn. A write to the phase raises a trigger, and
 * Update, polled each frame, answers it by resetting campaigns, resolving the spending or
 * returning to the map. A resolution works in two stages: moves first go into nextPosition, where
 * clashes are cancelled, and only then become positions, after which the touched tracks are sorted
 * and changes of leader reported. The entries of PlayerPositionList are the shared state, and
 * prevPosition keeps the old standing for the reports.
 */
using System.Text.Json.Serialization;

namespace Votaris.Rules.Model;

public sealed partial class CountryModel
{
    /// <summary>Players whom the server has eliminated; an online resolution announces them after its count.</summary>
    [JsonIgnore] public IReadOnlyList<string> ServerEliminations { get; set; } = [];

    /// <summary>Called every frame; acts once on each phase written.</summary>
    public void Update(PlayerModel[] players)
    {
        if (!triggerPlayPhase)
            return;

        switch (playPhase)
        {
            case PlayPhaseEnum.PLAY_TURNSUMMARY:
                ResetTurns(players);
                break;
            case PlayPhaseEnum.PLAY_APPLYMOVES:
                ApplyMoves(players);
                break;
            // On one shared device the return waits until no president, unremoved player or ballot
            // is left to show; otherwise it comes at once.
            case PlayPhaseEnum.PLAY_WAITING when Match.isOnline || !Match.isPassAndPlay || NothingLeftToShow():
                OnReturnToMap?.Invoke(evenFromPrimaryRound: Match.isOnline);
                break;
        }

        triggerPlayPhase = false;

        bool NothingLeftToShow() =>
            Match.president is null && CheckUnremovedPlayers().Count == 0 && !ballotThisRound && !ballotNextRound;
    }

    public void ResetTurns(PlayerModel[] players)
    {
        foreach (var player in players)
            player.resetCampaign();
    }

    /// <summary>Resolves everybody's spending at once. Online, the ballot goes by the flags that the server has set.</summary>
    public void ApplyMoves(PlayerModel[] players)
    {
        if (match is null)
            return;

        // Spending goes first because it settles the positions and player.votes, which must be
        // this turn's before a ballot is held.
        ResolveSpending(players);
        if (match.isOnline)
            FollowServerBallot();
        else
            DecideBallot(players);
    }

    /// <summary>Sorts highest first, in place. Equal positions keep their order: drawing level does not take the lead.</summary>
    public static void OrderedSortPlayerPos(List<PlayerPositionModel> list)
    {
        // An insertion sort with a strict comparison, so equals never swap: in 5, 3, 5 the last
        // entry passes the 3 and stops behind the first 5.
        for (var next = 1; next < list.Count; next++)
        {
            for (var i = next; i > 0 && list[i - 1].position < list[i].position; i--)
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
        }
    }

    // The replay of a turn relies on the order in which these steps raise their events.
    internal void ResolveSpending(PlayerModel[] players)
    {
        // All targets must be set before any tie is judged, since handleTie counts the entries
        // heading for the same position.
        foreach (var player in players)
            player.applyMove(this);

        foreach (var (_, state) in collegeList)
            state.handleTie(this);
        foreach (var (_, group) in nationalList)
            group.handleTie(this);

        UpdatePrevPositions();
        // Gathered before UpdatePositions, which makes position equal to nextPosition and so wipes
        // out HasMoved.
        var affected = new OrderedDictionary<string, DistrictPositionModel>();
        foreach (var player in players)
            player.gatherAffectedDistricts(this, affected);

        UpdatePositions(players);
        foreach (var (_, district) in affected)
            DistrictCompleteMoves(district);

        // Reads only the first entry of each group, so it has to follow the sorting above.
        foreach (var (_, group) in nationalList)
            group.handleNatGain(this);
        foreach (var (_, sig) in sigList)
            sig.countVotes(this, players);

        foreach (var player in players)
        {
            player.updateHoursAtEndOfTurn(this);
            player.votes = player.GetVotes(this, IsPrimary);
            player.SetTurnElectoralVotes(player.votes, turnNumber);
        }
    }

    /// <summary>Remembers where everybody stood when the turn began.</summary>
    private void UpdatePrevPositions()
    {
        // Covers idle tracks too: an entry that went from 3 to 5 last turn and now rests gets 5
        // here, so it no longer looks like a mover.
        foreach (var entry in Tracks.SelectMany(track => track.PlayerPositionList))
            entry.prevPosition = entry.position;
    }

    private void UpdatePositions(PlayerModel[] players)
    {
        foreach (var (_, group) in nationalList)
            UpdatePositions(group, players);
        foreach (var (_, state) in collegeList)
        {
            foreach (var track in state.districtPositionList)
                UpdatePositions(track, players);
        }
    }

    private void UpdatePositions(DistrictPositionModel track, PlayerModel[] players)
    {
        foreach (var entry in track.PlayerPositionList)
        {
            // A bounced entry had nextPosition set back to position, so it stays put here.
            entry.position = entry.nextPosition;
            if (FindPlayer(players, entry.name) is { } player)
                player.playerPositions[track.name] = entry.position;
            else
                Log?.Error("[INCONSISTANT] - player in position is not in game, why isnt this position removed??");
        }
    }

    private void DistrictCompleteMoves(DistrictPositionModel district)
    {
        // Taken before the sort, while the list still has last turn's order: if A rests at 5 and B
        // climbs from 4 to 6, former is A and top becomes B.
        var former = district.TopPlayerPosition;
        OrderedSortPlayerPos(district.PlayerPositionList);
        if (district.TopPlayerPosition is not { } top)
            return;

        // A track's first leader is no news: only a change from one leader to another is reported.
        if (former is { prevPosition: not 0 } && former != top)
            AnnounceOvertaking(district, top, former.name);
        // Checked apart from overtaking, so a leader who steps from 9 to 10 without passing
        // anybody still wins.
        if (district.IsWon)
            playerWonState(district.name, top.name);
    }

    private void AnnounceOvertaking(DistrictPositionModel district, PlayerPositionModel top, string formerLeader)
    {
        var national = IsNationalGroup(district.name);
        if (national && top.position < DistrictPositionModel.NationalWinAmount)
            return;

        playerNewLeader(district.name, top.name, formerLeader, top.position);
        // Only a new leader who already stood at 4 or more gets this report: from 4 to 6 it is
        // twice the campaign cost. Crossing 4 is left to handleNatGain.
        if (national && top.prevPosition >= DistrictPositionModel.NationalWinAmount)
            ReportGroupGain(district.name, top.name, district.CampaignCost * (top.position - top.prevPosition));
    }

    /// <summary>
    /// Accepts a null id, which ShareTiedRound passes for a state without a leader.
    /// </summary>
    private static PlayerModel? FindPlayer(PlayerModel[] players, string? playerId)
    {
        foreach (var player in players)
        {
            if (player.Id == playerId)
                return player;
        }

        return null;
    }
}
