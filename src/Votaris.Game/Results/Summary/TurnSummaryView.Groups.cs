/*
 * Works out which groups changed hands during the turn and plays those changes on the cards.
 * LoadPrevPlayerGroups fills a card with the groups its player held before and records each
 * difference in groupUpdateEventQueue. TweenGroupGainLoss then walks the queue, taking a group
 * from the loser's card and adding it to the winner's. The players' cards must therefore be loaded
 * before the changes are played.
 */
using static Votaris.Game.Results.SummaryView.GroupUpdateEvent;

namespace Votaris.Game.Results;

// The cards open with the groups as they were held before the turn. The changes then happen one at a time.
public sealed partial class TurnSummaryView
{
    /// <summary>By the group's key, in the order in which they are shown.</summary>
    public OrderedDictionary<string, GroupUpdateEvent> groupUpdateEventQueue { get; } = [];

    private void LoadPrevPlayerGroups(UIVictoryDetailsPlayerCell cell, PlayerModel player)
    {
        Load(EventGroup.sig, player.previousSigBonusMaximums, player.GetSigBonusesAtStartOfTurn());
        Load(EventGroup.national, player.previousNationalGroupBonuses, player.nationalGroupBonuses);

        void Load(EventGroup kind, OrderedDictionary<string, int> before, OrderedDictionary<string, int> now)
        {
            // A gained group is only queued here. It is not drawn on the card until its change is
            // played.
            foreach (var (group, bonus) in now.Where(held => !before.ContainsKey(held.Key)))
                groupUpdateEventQueue[group] = ChangeOf(group, kind, bonus) with { playerWon = player.Id };

            foreach (var (group, bonus) in before)
            {
                bool isLost = !now.ContainsKey(group);
                if (isLost)
                    groupUpdateEventQueue[group] = ChangeOf(group, kind, bonus) with { playerLost = player.Id };
                // A lost group is still drawn, with its minus mark, until its change is played.
                AddGroup(cell, group, kind, bonus, isNew: false, isLost);
            }
        }

        // Joins the two halves of a switch. If one player's loss of a group is queued with 10 and
        // another's gain of it comes with 15, the entry keeps the value 10 and its place in the
        // order, and now names both players, which makes it Switched.
        GroupUpdateEvent ChangeOf(string group, EventGroup kind, int bonus) =>
            groupUpdateEventQueue.GetValueOrDefault(group) ?? new(kind, bonus);
    }

    private IEnumerable<Wait> TweenGroupGainLoss()
    {
        // The queue must not change while this runs, as the enumeration would throw after the next
        // wait.
        foreach (var (group, change) in groupUpdateEventQueue)
        {
            if (_skip)
                yield break;

            // A change with no loser or no winner has a null id, which matches no card that has a
            // player, so that half is passed over.
            if (GetPlayerCell(change.playerLost) is { } loser)
                RemoveGroup(loser, group, change.eventGroup, AmountFor(loser, group, change));
            if (GetPlayerCell(change.playerWon) is { } winner)
                AddGroup(winner, group, change.eventGroup, AmountFor(winner, group, change), isNew: true, isLost: false);
            yield return Wait.Seconds(TWEEN_TIME);
        }
    }

    /// <summary>A group that changes hands is worth something else to each of the two candidates.</summary>
    private int AmountFor(UIVictoryDetailsPlayerCell cell, string group, GroupUpdateEvent change)
    {
        // A plain gain or loss concerns one player, whose own bonus is in the event. A switch
        // holds only the bonus of whoever was loaded first, so it is worked out again for each.
        if (change.eventType != EventType.Switched || cell.player is not { } player)
            return change.value;

        int? figure = change.eventGroup == EventGroup.sig
            ? this.Board.sigList.GetValueOrDefault(group)?.bonus
            : this.Board.nationalList.GetValueOrDefault(group)?.VoteValue;
        // The cast drops the fraction: a figure of 5 with a multiplier of 1.5 gives 7. A group
        // missing from the board gives 0.
        return (int)(figure.GetValueOrDefault() * player.getBonusMultiplier(group));
    }

    private void AddGroup(UIVictoryDetailsPlayerCell cell, string group, EventGroup kind, int bonus, bool isNew, bool isLost)
    {
        if (kind == EventGroup.sig && this.Board.sigList.TryGetValue(group, out var sig))
            cell.AddSigGroup(sig, bonus, plusVisible: isNew, minusVisible: isLost, tween: isNew);
        else if (kind == EventGroup.national && this.Board.nationalList.TryGetValue(group, out var national))
            cell.AddNationalGroup(national, bonus, plusVisible: isNew, minusVisible: isLost, tween: isNew);
    }

    private void RemoveGroup(UIVictoryDetailsPlayerCell cell, string group, EventGroup kind, int bonus)
    {
        if (kind == EventGroup.sig && this.Board.sigList.TryGetValue(group, out var sig))
            cell.RemoveSigGroup(sig, bonus);
        else if (kind == EventGroup.national && this.Board.nationalList.TryGetValue(group, out var national))
            cell.RemoveNationalGroup(national, bonus);
    }
}
