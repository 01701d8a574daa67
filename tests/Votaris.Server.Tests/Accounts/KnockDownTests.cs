/*
 * Tests when a player may knock another down on the longitude board: only with an open invitation
 * of their own to that player, and only once for it. Each case sets up or uses up an invitation,
 * tries the call, and reads the board where the outcome matters.
 */
using Votaris.Protocol;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Accounts;

public sealed class KnockDownTests : GameTests
{
    [Fact]
    public async Task Only_the_sender_of_an_unanswered_invitation_knocks_its_invitee_down_once()
    {
        foreach (var player in new[] { Ann, Bob, Cyd })
            await player.Run("UpdatePlayerLongitude", Board(player));

        await KnockDown(Ann, Bob).Fails(ErrorCode.NotAuthorized);
        await Ann.Call(Operations.CreatePushMessage, new(Pushes.ToLobby, [Bob.PlayerId!]));
        // Bob is invited, but not by Cyd; in the next call Ann has an open invitation, but not to
        // Cyd.
        await KnockDown(Cyd, Bob).Fails(ErrorCode.NotAuthorized);
        await KnockDown(Ann, Cyd).Fails(ErrorCode.NotAuthorized);
        await KnockDown(Ann, Bob);
        // The first knock-down used the invitation up.
        await KnockDown(Ann, Bob).Fails(ErrorCode.NotAuthorized);
        Assert.Equal(StatisticNames.KnockedDown, await Standing(Bob));

        // An invitation that has been taken up no longer counts.
        var game = await Table.Create(Table.Request([Ann.PlayerId!], match => match.isPublic = true), Ann);
        await Ann.Call(Operations.CreatePushMessage, new(game.Id, [Cyd.PlayerId!]));
        await Cyd.Run("JoinGame", game.Joining(Cyd));
        await KnockDown(Ann, Cyd).Fails(ErrorCode.NotAuthorized);
        // The refused calls have not touched Cyd's standing.
        Assert.Equal(0, await Standing(Cyd));

        // One that waits as long as its push does: a lobby's for a quarter of an hour.
        await Ann.Call(Operations.CreatePushMessage, new(Pushes.ToLobby, [Cyd.PlayerId!]));
        Wait(16 * 60);
        await KnockDown(Ann, Cyd).Fails(ErrorCode.NotAuthorized);
    }

    private static LongitudeArguments Board(BackendClient player) => new(player.PlayerId!, StatisticNames.Longitude);

    private static Task KnockDown(BackendClient sender, BackendClient invitee) =>
        sender.Run("KnockDownPlayerLongitude", Board(invitee));

    private async Task<int> Standing(BackendClient player)
    {
        // Ten rows around Ann are enough to hold all three players; Single fails the test if the
        // player is missing.
        var board = await Ann.Call(Operations.GetLeaderboardAroundPlayer, new(StatisticNames.Longitude, Ann.PlayerId, 10, null));
        return board.Leaderboard.Single(row => row.PlayFabId == player.PlayerId).StatValue;
    }
}
