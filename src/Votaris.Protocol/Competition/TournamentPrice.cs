namespace Votaris.Protocol;

/// <summary>The prize for a range of final places, counted from 0 with both ends included.</summary>
public sealed record TournamentPrice(
    string id = "", string title = "", string description = "", int standingFrom = 0, int standingTo = 0);
