/*
 * Registers the sign-up function, which checks the caller, the tournament and its code before a
 * transaction stores the entry that Tournaments.MayPlay later looks for.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>Signing up for the current tournament, which is possible from before its start until it is over.</summary>
internal sealed class TournamentFunctions(Database db, Tournaments tournaments, CodeCheck codes) : IApiModule
{
    public void Map(ApiRegistry api) => api.Function<TournamentEntryArguments>(FunctionNames.AddTournamentEntry, SignUp);

    private async Task<object?> SignUp(Caller caller, TournamentEntryArguments args)
    {
        caller.RequireRegistered();
        caller.RequireSelf(args.playerId);
        if (tournaments.Current is not { } tournament || tournament.id != args.tournamentId || tournament.IsOldTournament())
            throw new FunctionRefusal(CompetitionErrors.TournamentClosed);

        // A null or empty configured code means that none is asked for.
        if (tournament.signupCode is { Length: > 0 } code
            && !await codes.Accepts(caller, "tournament", args.signupCode ?? "", code))
        {
            throw new FunctionRefusal(CompetitionErrors.IncorrectSignupCode);
        }

        await db.Write("tournament", async tx =>
        {
            // The first sign-up under a new tournament id empties the boards; later ones find the
            // id stored and keep the standings. Sharing the transaction, a failed entry undoes the
            // opening too.
            await tournaments.OpenBoards(tx);
            await tournaments.AddEntry(tx, tournament, caller.PlayerId);
        });
        return new TournamentTicket(tournament.id);
    }
}
