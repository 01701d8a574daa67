using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The current tournament, and whether the player has signed up for it. It keeps nothing: every call reads anew.</summary>
public sealed class TournamentManager : Component
{
    public const string TOURNAMENT_KEY = TitleDataKeys.Tournament;
    public const string TOURNAMENT_ITEM_CLASS = TournamentTicket.ItemClass;

    /// <summary>Delivers the tournament with the server's clock, or null when the configuration names none.</summary>
    public void GetCurrentTournament(Action<Tournament?> Tournament, Action<BackendError> OnError)
    {
        Log.Info("GetCurrentTournament");
        this.Call(Operations.GetTitleData, new([TOURNAMENT_KEY]), result =>
        {
            if (!result.Data.TryGetValue(TOURNAMENT_KEY, out var json))
            {
                Tournament(null);
                return;
            }

            this.Call(Operations.GetTime, new(), clock =>
            {
                if (ProtocolJson.TryRead<Tournament>(json) is { } tournament)
                    Tournament(tournament with { serverTime = clock.Time });
                else
                    OnError(new BackendError(ErrorCode.InvalidParams, "The tournament could not be read"));
            }, OnError);
        }, OnError);
    }

    /// <summary>Whether the inventory holds an entry for this tournament: the first that names its id answers.</summary>
    public void DoesHaveTournamentEntry(Tournament tournament, Action<bool> OnResult, Action<BackendError> OnError)
    {
        Log.Info($"DoesHaveTournamentEntry: {tournament.id}");
        this.Call(Operations.GetUserInventory, new(), result =>
        {
            foreach (var item in result.Inventory.Where(item => item.ItemClass == TOURNAMENT_ITEM_CLASS))
            {
                Log.Info(ProtocolJson.Write(item));
                if (TicketOf(item) is not { } tournamentId)
                    continue;

                Log.Info($"Checking entry tournament id: {tournamentId}");
                if (tournamentId == tournament.id)
                {
                    Log.Info("User does have tournament entry");
                    OnResult(true);
                    return;
                }
            }

            Log.Info("User does not own tournament entry");
            OnResult(false);
        }, OnError);
    }

    private static string? TicketOf(ItemInstance item) =>
        Account.InventoryManager.DataOf(item)?.GetValueOrDefault(nameof(TournamentTicket.tournamentId));

}
