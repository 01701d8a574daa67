/*
 * Checks that housekeeping alone deletes lobby invitations that have run out, by counting the rows
 * left before and after their time.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Accounts;

public sealed class InvitationSweepTests : GameTests
{
    [Fact]
    public async Task The_sweep_frees_the_invitations_of_senders_who_invite_nobody_again()
    {
        foreach (var player in new[] { Ann, Bob, Cyd })
            await player.Run("UpdatePlayerLongitude", new LongitudeArguments(player.PlayerId!, StatisticNames.Longitude));
        await Ann.Call(Operations.CreatePushMessage, new(Pushes.ToLobby, [Bob.PlayerId!, Cyd.PlayerId!]));
        await Bob.Call(Operations.CreatePushMessage, new(Pushes.ToLobby, [Cyd.PlayerId!]));

        // Ten minutes in, Ann's two invitations and Bob's one are still running, so the sweep must
        // spare them.
        Wait(10 * 60);
        await Server.Get<Housekeeping>().Sweep();
        Assert.Equal(3, await Invitations());

        // Sixteen minutes in all, just past the quarter of an hour that a lobby invitation lasts.
        Wait(6 * 60);
        await Server.Get<Housekeeping>().Sweep();
        Assert.Equal(0, await Invitations());
    }

    private Task<long> Invitations() =>
        Server.Get<Database>().Read(sql => sql.First<long>("SELECT COUNT(*) FROM PushInvitations"));
}
