/*
 * Checks that the primary maps seat only candidates allowed to run there, both when a game is
 * created and when a player joins. Each attempt with an outsider is followed by a valid one, so
 * the refusal can be traced to the candidate alone.
 */
using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

public sealed class CandidateRuleTests : GameTests
{
    [Theory]
    [InlineData(MapIds.Primary)]
    [InlineData(MapIds.PrimaryRep)]
    public async Task A_primary_seats_only_candidates_who_stand_in_that_partys_primary(string map)
    {
        var outsider = GameContent.BuiltIn.Candidates.First(candidate => !candidate.MayRunOn(map));
        var creating = Table.Request([Ann.PlayerId!, "invite1"], map: map);
        // Only the candidate differs from the valid request sent next.
        creating.PlayerData[Ann.PlayerId!].characterId = outsider.id;
        await Ann.Execute("CreateGame", creating).Fails(ErrorCode.InvalidParams);

        var table = await Table.Create(Table.Request([Ann.PlayerId!, "invite1"], map: map), Ann);
        var joining = new JoinGameArguments(table.Id, Table.Player(Bob.PlayerId!), Table.ClientVersion);
        joining.PlayerModel.characterId = outsider.id;
        await Bob.Execute("JoinGame", ProtocolJson.Write(joining)).Fails(ErrorCode.InvalidParams);
        // The refused join must leave no trace: Ann is still the only player in the record.
        Assert.Single((await table.Record()).PlayerData);

        await Bob.Run("JoinGame", table.Joining(Bob));
        Assert.All((await table.Record()).PlayerData.Values,
            player => Assert.True(GameContent.BuiltIn.FindCandidate(player.characterId!)!.MayRunOn(map)));
    }
}
