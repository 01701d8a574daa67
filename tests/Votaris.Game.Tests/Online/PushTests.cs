/*
 * Runs several simulated games against one test server and checks who hears a push notification,
 * when, and with which game id. xUnit builds a new instance of the class for each test case, so
 * the server and Ann, who usually sends, start afresh and Dispose ends the server. The usual path
 * is to create the players, attach a listener, send through Ann's push service, let time pass on a
 * driver, and compare the collected ids. Listeners hear only what arrives after they are attached,
 * so they have to come before the send. Delivery depends on game time moving on, so a check that
 * nothing came is worth little without a wait or step before it.
 */
namespace Votaris.Game.Tests.Online;

public sealed class PushTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public PushTests() => ann = Player("Ann");

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_push_reaches_each_running_device_of_the_invitee_once()
    {
        // Two devices share Bob's account, as the laptop starts without a player and logs in
        // afterwards. Cat is signed in but not invited, so her list shows whether a push strays.
        var (bob, bobsLaptop, cat) = (Player("Bob"), server.Start(GameServer.Bare), Player("Cat"));
        bobsLaptop.LogIn("Bob");
        var (heard, heardOnLaptop, heardByCat) = (Listen(bob), Listen(bobsLaptop), Listen(cat));

        string id = Invite(bob);
        Assert.Equal([id], heard);
        Assert.Equal([id], heardOnLaptop);

        // The long wait gives a repeated delivery time to show up; the list must still hold the
        // one id.
        ann.Wait(61);
        Assert.Equal([id], heard);
        Assert.Empty(heardByCat);
        // Invite sends with isPublic false, so the event that the matchmaking test counts once per
        // neighbour must be absent here.
        Assert.DoesNotContain(ann.AnalyticsEvents(), sent => sent.Name == "PublicGameNotificationSent");
    }

    [Fact]
    public void The_server_wakes_a_game_for_its_pushes_and_its_lobby()
    {
        var bob = Player("Bob").ConnectToRooms("public");
        var heard = Listen(bob);
        bob.WaitsForWork = false;

        Invite(bob);
        ann.ConnectToRooms("public").RoomClient.CreateRealtimeLobby(2, 0, "lincoln");

        // No step waits for Bob, so each gives the wire a moment. Unwoken, he would not ask within these fifty seconds.
        ann.WaitUntil(() => SpinWait.SpinUntil(() => heard.Count == 1 && bob.RoomClient.RoomInfoList.Count == 1, 10), 50);
    }

    [Fact]
    public void Pushes_wait_for_a_device_that_is_away_and_are_then_shown_in_turn()
    {
        var bob = Player("Bob");
        var heard = Listen(bob);
        bob.Network.IsDown = true;
        // Each call hosts a new game, so the two ids differ and the order of showing can be
        // checked.
        string first = Invite(bob), second = Invite(bob);
        Assert.Empty(heard);

        bob.Network.IsDown = false;
        bob.WaitUntil(() => heard.Count > 0);
        // Both pushes are waiting by now, yet six more seconds must not bring the second: they are
        // shown one at a time with a gap between them.
        bob.Wait(6);
        Assert.Equal([first], heard);

        // The second was fetched but never shown, so it outlives the run.
        bob = bob.Restart();
        // The restarted game needs a listener of its own, attached before the login so that
        // nothing shown during it is missed.
        heard = Listen(bob);
        bob.LogIn("Bob");
        bob.Wait(8);
        Assert.Equal([second], heard);
    }

    [Fact]
    public void A_lobby_invitation_that_has_waited_too_long_is_dropped()
    {
        var bob = Player("Bob");
        // Read while Bob is signed in, because the restarted game logs in only after the
        // invitation has grown old.
        string bobId = bob.PlayerId;
        bob = bob.Restart();
        ann.Finish((done, error) => ann.Push.SendLobbyInvite([bobId], isTournament: false, done, error));
        // Moves the server's clock, not the games', so the invitation ages on the server before
        // Bob comes to fetch it.
        server.Clock.Advance(TimeSpan.FromMinutes(15));

        var heard = Listen(bob);
        bob.LogIn("Bob");
        bob.Step(5);
        Assert.Empty(heard);
    }

    /// <summary>
    /// With false, the sign-out reaches the server and Bob himself logs in again later. With true,
    /// the line is down during the sign-out, and Cat then registers on the same device. In both
    /// cases a push sent to Bob after the sign-out must not appear there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_device_that_has_signed_out_gets_nothing_more_for_that_player(bool wasOffline)
    {
        var device = Player("Bob");
        var (bobId, heard) = (device.PlayerId, Listen(device));
        string id = ann.HostGameFor(TestServer.EmailOf("Bob")).SharedGroupId!;
        device.Network.IsDown = wasOffline;
        device.LogOut();
        device.Network.IsDown = false;

        ann.Finish((done, error) => ann.Push.SendGameInvite([bobId], id, isPublic: false, done, error));
        ann.Wait(6);
        if (wasOffline)
            device.Register("Cat");
        else
            device.LogIn("Bob");
        ann.Step(5);

        Assert.Empty(heard);
    }

    [Fact]
    public void Matchmaking_invites_the_neighbours_two_seconds_apart_and_each_only_once()
    {
        GameDriver[] neighbours = [Player("Bob"), Player("Cat"), Player("Dan")];
        List<(double At, string? Id)> heard = [];
        // All three handlers stamp the time with Ann's clock, so the moments can be compared
        // across devices.
        foreach (var game in neighbours)
            game.Push.OnGameNotificationReceived += (_, id) => heard.Add((ann.Stage.UnscaledTime, id));
        string id = ann.HostGame(0, match => match.isPublic = true).SharedGroupId!;

        Run(ann.Push.SendMatchmakingNotifications(4, isTournament: false, id));
        Assert.Equal([id, id, id], heard.Select(push => push.Id));
        // Times are taken relative to the first push and rounded to a tenth, which absorbs small
        // differences from stepping: 0, 2 and 4 seconds for three neighbours.
        Assert.Equal([0, 2, 4], heard.Select(push => Math.Round(push.At - heard[0].At, 1)));
        Assert.Equal(3, ann.AnalyticsEvents().Count(sent => sent.Name == "PublicGameNotificationSent"));

        // All three neighbours have been invited by now, so a second round adds nothing to the
        // list.
        Run(ann.Push.SendMatchmakingNotifications(4, isTournament: false, null));
        Assert.Equal(3, heard.Count);

        neighbours[0].LogIn("Bob");
        neighbours[1].LogIn("Cat");
        int tries = 0;
        // The name is tested first, so only push calls raise the counter. The first raises it from
        // 0 to 1 and is dropped, the second raises it to 2 and passes. Two tries therefore leave
        // one new entry after the three old ones, and the round goes on after a failed send.
        ann.Network.Drops = call => call.Name == "CreatePushMessage" && tries++ == 0;
        Run(ann.Push.SendMatchmakingNotifications(4, isTournament: true, null));
        Assert.Equal((2, "toLobbyTournament"), (tries, Assert.Single(heard.Skip(3)).Id));

        // Starts the steps as a routine on Ann's push service and lets her game run until they
        // end, since the pauses between pushes need game time to pass.
        void Run(IEnumerable<Wait> steps)
        {
            var routine = ann.Push.StartRoutine(steps);
            ann.WaitUntil(() => !routine.IsRunning);
        }
    }

    [Fact]
    public void The_server_refuses_pushes_to_strangers_from_strangers_and_in_floods_and_a_refusal_is_a_failure()
    {
        var (bob, cat, guest) = (Player("Bob"), Player("Cat"), server.Guest(GameServer.Bare));
        string offTheBoard = server.Run(test => test.Register("Dan")).PlayerId!;
        string id = ann.HostGameFor(TestServer.EmailOf("Bob")).SharedGroupId!;
        var (heard, heardByCat) = (Listen(bob), Listen(cat));

        // One unsuitable recipient refuses the whole send: Bob alone would be accepted for this
        // game, but with Cat in the list he hears nothing either.
        Assert.Equal("That player cannot be invited", Refusal(ann, id, bob.PlayerId, cat.PlayerId));
        Assert.Equal("That player cannot be invited", Refusal(ann, "toLobby", offTheBoard));
        Assert.StartsWith("Only its host", Refusal(cat, id, bob.PlayerId));
        Assert.StartsWith("You need to register", Refusal(guest, "toLobby", bob.PlayerId));
        // An id that belongs to no game gets the same answer as a game hosted by somebody else.
        Assert.StartsWith("Only its host", Refusal(ann, "no-game", bob.PlayerId));
        Assert.Empty(heard.Concat(heardByCat));

        // Ten sends go through and the eleventh is refused. Ann's earlier refusals do not shorten
        // the run of ten.
        for (int i = 0; i < 10; i++)
            ann.Finish((done, error) => ann.Push.SendGameInvite([bob.PlayerId], id, isPublic: false, done, error));
        Assert.StartsWith("Too many", Refusal(ann, id, bob.PlayerId));

        static string Refusal(GameDriver sender, string gameId, params string[] users) =>
            sender.Failure((done, error) => sender.Push.SendGameInvite(users, gameId, isPublic: true, done, error));
    }

    /// <summary>
    /// The expected text joins whatever was raised. An empty game id still gives a banner, hence
    /// the trailing space in the first case. With onStart set, toLobby stays a banner while
    /// toLobbyTournament counts as opened. The payload that launched the game raises no event and
    /// only leaves its id for matchmaking. Userdata that is not an object is ignored without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("""{"title": "Hi", "foreground": true, "userdata": {"gameId": ""}}""", false, "banner ")]
    [InlineData("""{"onStart": true, "userdata": {"gameId": "toLobby"}}""", false, "banner toLobby")]
    [InlineData("""{"onStart": true, "userdata": {"gameId": "toLobbyTournament"}}""", false, "opened toLobbyTournament")]
    [InlineData("""{"onStart": true, "userdata": {"gameId": "red-fox"}, "other": 1}""", true, "launch red-fox")]
    [InlineData("""{"userdata": 7}""", false, "")]
    public void A_payload_becomes_a_banner_an_opened_game_or_the_launch_id(string payload, bool startedTheGame, string outcome)
    {
        string heard = "";
        ann.Push.OnGameNotificationReceived += (_, id) => heard += $"banner {id}";
        ann.Push.OnGameNotificationOpenedApp += (_, id) => heard += $"opened {id}";
        ann.Push.launchNotification = startedTheGame ? payload : null;

        ann.Push.HandleAndroidNotification(payload);

        // Putting the heard text before the launch id makes the comparison fail if a launch
        // payload also raises an event.
        Assert.Equal(outcome, startedTheGame ? $"{heard}launch {ann.Main.Matchmaking.LaunchGameId}" : heard);
        Assert.Null(ann.Push.launchNotification);
    }

    private GameDriver Player(string name) => server.Player(name, GameServer.Bare);

    /// <summary>
    /// The game is hosted for Bob's address whatever driver is passed, so the argument has to be
    /// Bob's; another player would not belong to the game and the send would be refused.
    /// </summary>
    private string Invite(GameDriver bob)
    {
        string id = ann.HostGameFor("BOB@example.com").SharedGroupId!;
        ann.Finish((done, error) => ann.Push.SendGameInvite([bob.PlayerId], id, isPublic: false, done, error));
        return id;
    }

    /// <summary>
    /// Returns the very list the handler keeps adding to, so callers can check it again later
    /// without asking anew. Notifications that opened the app are not recorded.
    /// </summary>
    private static List<string?> Listen(GameDriver game)
    {
        List<string?> heard = [];
        game.Push.OnGameNotificationReceived += (_, id) => heard.Add(id);
        return heard;
    }
}
