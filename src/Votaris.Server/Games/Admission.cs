using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Competition;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>Checks that a player may sit in a game, and builds the campaign from the account and the game's content.</summary>
internal sealed class Admission(
    AccountStore accounts, Ranking ranking, LeagueStore leagues, Tournaments tournaments, AttemptLimiter attempts)
{
    /// <summary>
    /// The seats that an account takes in an hour, as host, as guest or in a rematch: were only hosts bound by it, a player
    /// could leave the hosting to fresh guests. Its key is still named for new games, so that the counts already stored under
    /// it go on.
    /// </summary>
    private const int SeatsPerHour = 60;

    private static GameContent Content => GameContent.BuiltIn;

    /// <summary>Counts the seat against the player's hour, unless the transaction fails.</summary>
    public async Task<PlayerModel> Admit(Transaction tx, CurrentLevelData match, string playerId, Ticket? ticket)
    {
        var candidate = CandidateChoice.Known(ticket?.characterId);
        if (!candidate.MayRunOn(match.MapId))
            throw BackendException.Invalid("That candidate cannot run on this map");
        var vpId = CandidateChoice.RunningMate(candidate, ticket?.vpId);
        if (match.IsLeagueGame && !await leagues.IsMember(tx, match.LeagueName, playerId))
            throw new FunctionRefusal(GameErrors.NotInLeague);
        if (match.isTournamentGame && !await tournaments.MayPlay(tx, playerId, match.MapId))
            throw new FunctionRefusal(GameErrors.NotInTournament);
        await attempts.Count(tx, $"new-game:{playerId}", SeatsPerHour, TimeSpan.FromHours(1));

        var player = new PlayerModel
        {
            player = new() { playerId = playerId },
            characterId = candidate.id,
            partyName = candidate.partyName,
            vpId = vpId,
            RankingPoints = await ranking.OnlinePoints(tx, playerId),
        };
        if (await accounts.Find(tx, playerId) is { DisplayName: { } name })
            player.player.playerName = name;
        player.SetBonusesAdjustments(Content);
        return player;
    }
}
