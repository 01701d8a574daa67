using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;
using Votaris.Server.Accounts;
using Votaris.Server.Competition;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>Checks that a player may sit in a game, and builds the campaign from the account and the game's content.</summary>
internal sealed class Admission(AccountStore accounts, Ranking ranking, LeagueStore leagues, Tournaments tournaments)
{
    private static GameContent Content => GameContent.BuiltIn;

    public async Task<PlayerModel> Admit(Sql sql, CurrentLevelData match, string playerId, Ticket? ticket)
    {
        var candidate = CandidateChoice.Known(ticket?.characterId);
        if (!candidate.MayRunOn(match.MapId))
            throw BackendException.Invalid("That candidate cannot run on this map");
        var vpId = CandidateChoice.RunningMate(candidate, ticket?.vpId);
        if (match.IsLeagueGame && !await leagues.IsMember(sql, match.LeagueName, playerId))
            throw new FunctionRefusal(GameErrors.NotInLeague);
        if (match.isTournamentGame && !await tournaments.MayPlay(sql, playerId, match.MapId))
            throw new FunctionRefusal(GameErrors.NotInTournament);

        var player = new PlayerModel
        {
            player = new() { playerId = playerId },
            characterId = candidate.id,
            partyName = candidate.partyName,
            vpId = vpId,
            RankingPoints = await ranking.OnlinePoints(sql, playerId),
        };
        if (await accounts.Find(sql, playerId) is { DisplayName: { } name })
            player.player.playerName = name;
        player.SetBonusesAdjustments(Content);
        return player;
    }
}
