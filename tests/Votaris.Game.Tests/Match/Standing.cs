namespace Votaris.Game.Tests.Matches;

/// <summary>All that two copies of a match must agree on, as lines that show where they do not.</summary>
internal static class Standing
{
    public static List<string> Of(CurrentLevelData match) =>
    [
        $"turn {match.countryModel.turnNumber}",
        .. match.countryModel.Tracks.Select(track =>
            $"{track.name} {string.Join(' ', track.PlayerPositionList.Select(entry => $"{entry.name}:{entry.position}"))}"),
        .. match.countryModel.sigList.Values.Select(sig => $"{sig.name} {sig.leaderName}"),
        .. match.Registry.GetPlayers().Select(player =>
            $"{player.Id} ${player.BaseHoursRemaining} {string.Concat(player.sigBonusesCarryOver)} "
            + $"votes {player.votes} after {string.Join(' ', player.turnElectoralCount)}"),
    ];
}
