/*
 * Follows game links and notifications from where they reach a player, such as at the start, on
 * the dashboard, during a match or in the tutorial, to the match, the choice of party or an alert.
 * A host made in the constructor opens the games on the server, and Host and LinkTo turn them into
 * ids and links for the other players. What a link leads to depends on whether the player has
 * joined: a joined game loads as a match, an open one goes on to the parties.
 * Matchmaking.LaunchGameId holds the invitation being followed, and must be empty again once it is
 * used, cancelled or refused.
 */
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Menus;

public sealed class LaunchRoadTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver host;

    /// <summary>
    /// Field initializers run before the constructor body, so the server is there when the host is
    /// made.
    /// </summary>
    public LaunchRoadTests() => host = server.Player("Host", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_link_that_starts_the_game_waits_for_the_start_up_and_then_opens_the_match()
    {
        var ann = server.Player("Ann", GameServer.Bare);
        string id = Host(MapIds.PrimaryRep);
        // Ann joins beforehand, so the link has a match to load and no party to ask for.
        ann.JoinGame(id);

        // Ann joined without screens; the restart turns them on and hands over the link as one
        // that the game was launched with.
        ann = ann.Restart(same => same with { WithoutScreens = false, Settings = new() { LaunchLink = LinkTo(id) } });

        Assert.Equal(id, ann.WaitForMatch().SharedGroupId);
        Assert.Equal(MapIds.PrimaryRep, ann.Main.Maps.CurrentMap.id);
        Assert.Null(ann.Main.Matchmaking.LaunchGameId);
        Assert.False(ann.Get<SplashPage>().Active);
        Assert.True(LineOf("Launch with link") < LineOf("Loading online data"));

        int LineOf(string text) => ann.Logged.FindIndex(line => line.Message.Contains(text));
    }

    [Fact]
    public void An_invited_guest_logs_in_and_goes_on_to_choose_a_party_on_the_map_of_the_game()
    {
        // Only creates the account: the game under test must start as a guest and log in during
        // the invitation.
        server.Run(test => test.Register("Ann"));
        var game = server.Guest();
        string id = Host(MapIds.Primary);

        game.App.OpenLink(LinkTo(id));
        Assert.Equal("Please log in before accepting game invitation", game.Answer("OK", "Invite"));
        game.SubmitLogin(TestServer.EmailOf("Ann"), TestServer.Password);

        game.WaitForMenu<ChooseYourPartyMenu>();
        // The invitation has outlasted the login: its id is still held, and the menu is in the
        // state for joining.
        Assert.Equal((MenuState.JoinMultiPlayer, id), (game.Main.MENU_STATE, game.Main.Matchmaking.LaunchGameId));
        Assert.Contains("PLAY FRIENDS", game.Texts());
        Assert.False(game.Shows("Republican"));
    }

    [Fact]
    public void A_game_that_cannot_be_entered_ends_in_an_alert_and_on_the_dashboard()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob", GameServer.Bare));
        // One game stays open, Bob's joining starts the second, and the third is ended by the
        // host's forfeit after Ann has joined it.
        string open = Host(), started = Host(), over = Host();
        bob.JoinGame(started);
        ann.JoinGame(over);
        host.Result<SubmitMoveResult>((done, error) => host.DataSync.Forfeit(over, done, error));

        IsTurnedAway(started, "Game closed");
        IsTurnedAway(over, "Game completed");
        IsTurnedAway("../../loginDetails", "Not a game link");

        int loads = 0;
        // The count goes up only for GetGameInfo, as && skips it for other calls. The first load
        // gets through and the second is dropped, so the failure comes midway; from the third on,
        // loads pass again.
        ann.Network.Drops = call => call.Name == "GetGameInfo" && ++loads == 2;
        IsTurnedAway(open, "Loading game error", "Cancel");

        ann.Network.IsDown = true;
        IsTurnedAway(open, "Connection error", "Cancel");
        ann.Network.IsDown = false;

        // Fills however many slots are left. This case comes last because the slots stay used,
        // which would get in the way of the others.
        while (!ann.User.AreAllSaveSlotsUsed)
            ann.SaveMatch();
        IsTurnedAway(open, "Too many ongoing games");

        // Each case must end on the dashboard with no invitation held and no alert open, which is
        // also the state that the next case starts from.
        void IsTurnedAway(string id, string title, string button = "OK")
        {
            ann.App.OpenLink($"https://example.org/join?game={id}");
            ann.Answer(button, title);
            ann.WaitForMenu<GameSelectMenu>();
            Assert.Equal((null, false), (ann.Main.Matchmaking.LaunchGameId, ann.Modal.IsActive));
        }
    }

    [Fact]
    public void A_link_or_a_notification_during_a_match_asks_before_it_leaves_for_another()
    {
        var ann = server.Player("Ann");
        string first = Host(), second = Host();
        ann.JoinGame(first);
        ann.JoinGame(second);

        // Neither the end of another game nor a lost connection keeps the player out for good.
        ann.DataSync.previousLevelData = ann.NewMatch(new() { Prepare = match => match.president = match.Players[0] });
        ann.Network.IsDown = true;
        ann.Main.LoadGameFromNotification("Your turn", first);
        ann.WaitForAlert("Connection error");
        ann.Network.IsDown = false;
        // The network is back before this answer, so the second try can load the match.
        ann.Answer("Try again");
        var match = ann.WaitForMatch();

        ann.Main.LoadGameFromNotification("Your turn", first);
        // A notification for the match already on screen has nothing to leave, so it must not ask.
        Assert.False(ann.Modal.IsAsking);
        ann.App.OpenLink(LinkTo(second));
        ann.Answer("Cancel", "Accept invite");
        // Cancel keeps the very same match and forgets the invitation.
        Assert.Equal((match, null), (ann.Match, ann.Main.Matchmaking.LaunchGameId));

        ann.Main.LoadGameFromNotification("Your turn", second);
        ann.Answer("Load", "Load game");
        Assert.Equal(second, ann.WaitForMatch().SharedGroupId);
    }

    [Fact]
    public void Of_two_links_in_a_row_only_the_second_is_followed()
    {
        var ann = server.Player("Ann");
        string first = Host(), second = Host();
        ann.JoinGame(first);
        ann.JoinGame(second);

        // Ann has joined both games, so either link could load a match; no wait between them lets
        // the second overtake the first.
        ann.App.OpenLink(LinkTo(first));
        ann.App.OpenLink(LinkTo(second));

        Assert.Equal(second, ann.WaitForMatch().SharedGroupId);
        // A single load in the log shows that the first link did not start one of its own before
        // giving way.
        Assert.Single(ann.Logged, line => line.Message == "Main menu Load game");
    }

    [Fact]
    public void A_link_cuts_the_tutorial_short_and_another_leaves_no_loading_screen_behind()
    {
        // The joined game loads at once from the tutorial, while the open one has to ask, since a
        // match is then running.
        var ann = server.Player("Ann");
        string joined = Host(), open = Host();
        ann.JoinGame(joined);
        ann.Click("Tutorial");
        ann.WaitUntil(() => ann.FindControl("Next") is not null);

        ann.App.OpenLink(LinkTo(joined));
        ann.WaitUntil(() => ann.Get<MainMenu>().complete);
        // A few more steps after the menu is done, so that anything left of the tutorial could
        // still take the player out of the game.
        ann.Step(3);
        Assert.Equal(Main.AppStates.APP_GAME, ann.Main.currentAppState);

        // As if the match were still loading.
        ann.Get<LoadingScreen>().ShowLoadingScreen();
        ann.App.OpenLink(LinkTo(open));
        ann.Answer("Accept", "Accept invite");

        ann.WaitForMenu<ChooseYourPartyMenu>();
        ann.Settle();
        // Going back and opening the ongoing games shows that the menus still respond after the
        // interrupted load.
        ann.Press(Key.Escape);
        ann.OpenOngoingGames();
    }

    /// <summary>The link in the invitation that the game itself writes.</summary>
    private string LinkTo(string id) => host.Flags.GameInviteText(id).Split('\n')[^1];

    /// <summary>
    /// Opens a game as the host, on the classic map unless told otherwise, and returns the shared
    /// id by which links, joins and notifications name it.
    /// </summary>
    private string Host(string map = MapIds.Classic) => host.HostGame(map: map).SharedGroupId!;
}
