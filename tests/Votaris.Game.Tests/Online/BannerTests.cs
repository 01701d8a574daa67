/*
 * Checks the banner that announces pushes: when it appears, how it leaves, what a tap opens and
 * how its code is read. Messages arrive either from the server as a game invitation or by a direct
 * call to OnNotificationReceived, and the tests then look at the banner, the open menu and the
 * log. A code leads to a game or a lobby; without one the banner only informs.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Online;

public sealed class BannerTests : IDisposable
{
    private const string Invitation = "You have been invited to a game. Join the Game and Win the Election!";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_push_that_waited_slides_in_after_the_start_up_and_a_tap_opens_its_game()
    {
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob"));
        string bobId = bob.PlayerId, id = ann.HostGameFor(TestServer.EmailOf("Bob")).SharedGroupId!;
        bob.JoinGame(id);
        // Bob is offline when the invitation is sent, so it has to wait for his next start.
        bob.Network.IsDown = true;
        Invite();

        // Restart hands back a new driver, which must replace the old one. Invite still works
        // afterwards because it uses the id taken earlier.
        bob = bob.Restart().PassSplash();
        bob.WaitForBanner();
        Assert.True(bob.Shows(Invitation) && bob.Shows("Tap to open"));
        bob.Wait(1.5);
        bob.Snapshot("online/banner");
        bob.TapBanner();
        Assert.Equal(id, bob.WaitForMatch().SharedGroupId);

        // Bob is already in this game, so a second invitation to it shows no banner.
        Invite();
        bob.Step(5);
        Assert.False(bob.Banner.IsPresented);

        void Invite() => ann.Finish((done, error) => ann.Push.SendGameInvite([bobId], id, isPublic: false, done, error));
    }

    [Fact]
    public void The_banner_leaves_by_itself_by_a_flick_or_by_its_button_and_gives_way_to_the_next()
    {
        var game = server.Guest();

        Show("First");
        // Still there after 5.9 seconds and gone by 6.3, so a banner left alone stays for about
        // six.
        game.Wait(5.9);
        Assert.True(game.Shows("First"));
        game.Wait(0.4);
        Assert.False(game.Banner.IsPresented);

        Show("Flicked");
        game.Drag(game.Banner.Card.ScreenPosition, new Vector2(0, 50), frames: 4);
        HasGone();

        Show("Closed");
        game.Click(game.Banner.Find<CloseButton>()!);
        HasGone();

        Show("Old");
        // The newer message waits while the old one makes way. The tap then lands on "News", which
        // has no code: it offers no "Tap to open", and the banner leaves without opening anything.
        game.Banner.OnNotificationReceived("News", null);
        game.Wait(0.1);
        Assert.True(game.Shows("Old"));
        game.TapBanner();
        Assert.True(game.Shows("News") && !game.Shows("Tap to open"));
        HasGone();

        // An empty message brings up no banner at all.
        game.Banner.OnNotificationReceived("", null);
        HasGone();
        Assert.IsType<GameSelectMenu>(game.OpenMenu);

        void Show(string message)
        {
            game.Banner.OnNotificationReceived(message, "red-fox");
            game.WaitForBanner();
        }

        // Allows a quarter of a second for leaving. The log is never cleared, so a game opened at
        // any earlier point of the test would fail here too.
        void HasGone()
        {
            game.Wait(0.25);
            Assert.False(game.Banner.IsPresented || game.HasLogged("LoadGameFromNotification"));
        }
    }

    [Theory]
    [InlineData("toLobby", "toLobby", 1)]
    [InlineData("toLobbyTournament", "toLobbyTournament", 0)]
    [InlineData("RED - Fox", "red-fox", 0)]
    public void A_code_is_normalised_but_the_lobby_actions_keep_their_case(string pushed, string opened, int lobbyEvents)
    {
        var game = server.Player("Ann");

        game.Banner.OnNotificationReceived("Join now", pushed);
        game.TapBanner();

        // Ordinary codes lose their spaces and capitals, "RED - Fox" becoming "red-fox". The lobby
        // keys must stay as they are, and only the plain "toLobby" counts as a lobby invitation in
        // the analytics.
        Assert.True(game.HasLogged($"OnNotificationOpenedApp with game id: {opened}"));
        Assert.Equal(lobbyEvents, game.AnalyticsEvents().Count(sent => sent.Name == "LobbyInviteNotificationOpen"));
    }

    [Fact]
    public void A_development_build_has_a_test_banner_which_a_controller_can_open()
    {
        var game = server.Guest(new() { Settings = new() { Development = true, Controller = true } });

        game.Click("bell");
        game.WaitForBanner();
        game.Snapshot("online/banner-controller");
        // The banner is opened by this button directly, without first moving the selection to it.
        game.Press(Key.PadView);

        Assert.True(game.HasLogged("Tapped"));
    }
}
