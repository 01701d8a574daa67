using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Account;

/// <summary>A started game that a player deleted on one device, while another device of hers was on its way to join it.</summary>
public sealed class GivenUpSeatTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_deleted_after_its_start_stays_deleted_when_another_device_follows_its_invitation(bool othersPlayOn)
    {
        var (bob, cyd, phone) = (server.Player("Bob", GameServer.Bare), server.Player("Cyd", GameServer.Bare),
            server.Player("Ann", GameServer.Bare));
        string gameId = bob.HostGame(invitees: 2).SharedGroupId!;

        // The laptop follows the invitation while the game waits for players, and the player stops to choose a candidate.
        var laptop = server.Device("Ann").Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
        laptop.App.OpenLink(bob.Flags.GameInviteText(gameId).Split('\n')[^1]);
        laptop.WaitForMenu<ChooseYourPartyMenu>();

        // Meanwhile her phone takes the seat, the game starts, and she deletes it there, which keeps her seat as forfeited.
        phone.JoinGame(gameId);
        cyd.JoinGame(gameId);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(phone.Saves.getSavedGames(phone.PlayerId).Single(), done, error));
        if (othersPlayOn)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            foreach (var other in new[] { bob, cyd })
                other.Result<SubmitMoveResult>((done, error) => other.DataSync.SubmitMove(gameId, new(), 1, done, error));
        }

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        laptop.ChooseCandidate();
        laptop.WaitForAlert("Game completed");
        laptop.Snapshot("join-of-a-deleted-game");
        Assert.Equal("This game is already completed", laptop.Answer("OK", "Game completed"));
        laptop.WaitForMenu<GameSelectMenu>();

        laptop.Sync();
        phone.Sync();
        Assert.Empty(phone.InCloud());
        foreach (var device in new[] { phone, laptop, server.Device("Ann") })
            Assert.Empty(device.Saves.getSavedGames(device.PlayerId));
        Assert.False(bob.ReadRecord(gameId).IsPlayerInPlay(phone.PlayerId));
    }

    [Fact]
    public void A_game_deleted_after_its_start_stays_deleted_when_another_device_opens_its_invitation_later()
    {
        var (bob, cyd, phone) = (server.Player("Bob", GameServer.Bare), server.Player("Cyd", GameServer.Bare),
            server.Player("Ann", GameServer.Bare));
        string gameId = bob.HostGame(invitees: 2).SharedGroupId!;
        phone.JoinGame(gameId);
        cyd.JoinGame(gameId);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        phone.Finish((done, error) => phone.Saves.DeleteOngoingGame(phone.Saves.getSavedGames(phone.PlayerId).Single(), done, error));

        // Her laptop follows the invitation once she has left the game: she is told so, as the game code tells her.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var laptop = server.Device("Ann").Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
        laptop.App.OpenLink(bob.Flags.GameInviteText(gameId).Split('\n')[^1]);
        Assert.Equal("This game is already completed", laptop.WaitForAlert("Game completed"));
        laptop.Answer("OK", "Game completed");

        laptop.Sync();
        phone.Sync();
        Assert.Empty(phone.InCloud());
        foreach (var device in new[] { phone, laptop, server.Device("Ann") })
            Assert.Empty(device.Saves.getSavedGames(device.PlayerId));
    }
}
