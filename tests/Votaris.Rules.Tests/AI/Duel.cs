using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.AI;

/// <summary>A computer player and a rival on a shipped map, with the board and the money set by hand.</summary>
internal sealed class Duel
{
    public Duel(string mapId = MapIds.Classic, MatchContext? context = null)
    {
        Match = ComputerMatch.NewMatch(mapId, GameContent.BuiltIn.Candidates.Take(2), context);
        Favour();
    }

    public CurrentLevelData Match { get; }
    public int Seed { get; init; }
    public CountryModel Board => Match.countryModel;
    public PlayerModel Me => Match.Players[0];
    public PlayerModel Rival => Match.Players[1];

    public int Cost(string district) => Board.GetTrack(district).CampaignCost;

    public int Steps(string district) => Me.getSpendDistrict(district) / Cost(district);

    /// <summary>Replaces the candidate's multipliers.</summary>
    public void Favour(params (string Group, double Multiplier)[] groups) =>
        Me.partyCandidateBonus = new() { BonusAdjustments = new(groups.ToDictionary()) };

    /// <summary>Sets a track; a position of 0 makes no entry.</summary>
    public void Place(string district, int mine = 0, int rivals = 0) => Board.GetTrack(district).PlayerPositionList =
    [
        .. new[] { (Me.Id, At: mine), (Rival.Id, At: rivals) }
            .Where(entry => entry.At > 0)
            .OrderByDescending(entry => entry.At)
            .Select(entry => new PlayerPositionModel { name = entry.Id, position = entry.At, nextPosition = entry.At }),
    ];

    public void GiveControl(string sig, PlayerModel player) =>
        (Board.sigList[sig].hasLeader, Board.sigList[sig].leaderName) = (true, player.Id);

    /// <summary>Lets the rival win every track but these.</summary>
    public void LeaveOnly(params string[] districts)
    {
        foreach (var track in Board.Tracks.ExceptBy(districts, track => track.name))
            Place(track.name, rivals: 10);
    }
}
