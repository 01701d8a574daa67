namespace Votaris.Game.Tests.Matches;

internal static class GroupMoney
{
    /// <summary>Makes the first seat the leader of a special-interest group, with that much of its money in hand.</summary>
    public static void GiveGroup(this CurrentLevelData match, string groupName, int dollars)
    {
        var (first, group) = (match.Players[0], match.countryModel.sigList[groupName]);
        (group.hasLeader, group.leaderName, first.sigBonusesCarryOver[groupName]) = (true, first.Id, dollars);
    }
}
