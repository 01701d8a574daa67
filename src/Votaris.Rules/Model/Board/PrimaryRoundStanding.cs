namespace Votaris.Rules.Model;

/// <summary>A player's delegates in one primary round. Standings sort highest first.</summary>
public sealed record PrimaryRoundStanding(int votes, PlayerModel player) : IComparable<PrimaryRoundStanding>
{
    public int CompareTo(PrimaryRoundStanding? other) => other?.votes.CompareTo(votes) ?? 1;
}
