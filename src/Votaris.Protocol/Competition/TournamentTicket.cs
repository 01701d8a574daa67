namespace Votaris.Protocol;

/// <summary>The "Data" of the inventory item that shows a player has signed up for a tournament.</summary>
public sealed record TournamentTicket(string tournamentId)
{
    public const string ItemClass = "tournament_entry";
}
