/*
 * Takes one league through its whole life with two clients: Ann founds and runs it, Bob joins,
 * plays and leaves, and Ann closes it. The helpers depend on their order, since Create leaves Ann
 * on the dashboard with the league in place, and Join leaves Bob on the league's screen, where
 * PlayFromTheLeagueScreen starts a game. Further results come from Concede, which plays through
 * the data sync without the screens. Standings are compared as strings of place, name, games and
 * win percentage.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Competition;

public sealed class LeagueJourneyTests : IDisposable
{
    private const string Name = "Swing Voters";
    private const string Code = "open-sesame";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_league_is_created_joined_played_in_reset_left_and_closed()
    {
        // The copied invitation ends with this address, so Ann's client needs it set.
        var ann = server.Player("Ann", new() { Settings = new() { InvitationAddress = "https://votaris.example/play" } });
        var bob = server.Player("Bob");
        Create(ann);
        Join(bob);

        PlayFromTheLeagueScreen(host: bob, loser: ann);
        ann.OpenLeague(Name);
        Assert.Equal(["1 Bob 1 100.00", "2 Ann 1 0.00"], ann.LeagueRows);

        // A game outside the league does not count in it.
        Concede(bob, ann, Name);
        Concede(bob, ann, Name);
        Concede(bob, ann, league: "");
        bob.OpenLeague(Name);
        // The game on screen and two conceded ones make three: Ann won two, 66.67, and Bob one,
        // 33.33. Had the game without a league counted, both would show four.
        Assert.Equal(["1 Ann 3 66.67", "2 Bob 3 33.33"], bob.LeagueRows);
        bob.Settle();
        bob.Snapshot("leagues/league-member");

        // Bob's screen has no reset button, so the request is made directly to check that the
        // refusal does not rest on the hidden button.
        Assert.Equal(CompetitionErrors.NotLeagueMaster, bob.Failure((ok, fail) => bob.Leagues.ResetLeaderboard(Name, ok, fail)));
        ann.Click("Reset leaderboard");
        ann.Answer("Cancel", "Reset leaderboard?");
        Assert.Empty(ann.Network.Calls("ResetLeaderboard"));
        ann.Click("Reset leaderboard");
        ann.Answer("Reset");
        ann.FinishCalls();
        Assert.Equal(["1 Ann 0 0.00", "2 Bob 0 0.00"], ann.LeagueRows);
        // While another member remains, the master is offered neither way out. Closing is there
        // when she is alone, as it was before Bob joined and is again after he leaves.
        Assert.False(ann.Shows("Close league") || ann.Shows("Leave league"));

        bob.Click("Leave league");
        bob.Answer("Leave", "Leave league");
        Assert.Empty(bob.OpenLeagues());

        // Opens the league afresh, as the screen she is on was loaded while Bob was still a
        // member.
        ann.BackToDashboard();
        ann.OpenLeague(Name);
        ann.Click("Close league");
        ann.Answer("Leave");
        Assert.Empty(ann.OpenLeagues());
        bob.Click("Join league");
        // The name and code are the right ones, so the refusal can only come from the league being
        // gone.
        bob.SubmitLeague(Name, Code, "Join");
        bob.Answer("OK", "Joining league error");

        Assert.Contains(ann.AnalyticsEvents(), signal => signal.Name == "LeagueCreated" && signal.Values.Contains("bison"));
        Assert.Single(bob.AnalyticsEvents(), signal => signal.Name == "LeagueJoin");
        Assert.False(ann.HasLogged(Code));
        // Of the requests Ann sends, only the one that creates the league may carry the join code.
        Assert.DoesNotContain(ann.Network.Sent, call => call.Name != "CreateLeague" && call.Body.Contains(Code));
    }

    private static void Create(GameDriver ann)
    {
        Assert.Empty(ann.OpenLeagues());
        Assert.True(ann.Shows("No leagues yet"));
        ann.Snapshot("leagues/list-empty");
        ann.Click("New league");
        // Two characters, one short of the minimum.
        ann.SubmitLeague("SV", Code, "Create");
        Assert.Equal("League name must be at least 3 characters long", ann.Answer("OK", "League creating error"));
        ann.Click("Badge bison");
        // Only the name is filled in again: the refused form keeps its code, which the league's
        // screen shows later.
        ann.Fill("League name", Name);
        ann.SnapshotInEveryShape("leagues/create");
        ann.Click("Create");
        ann.Click("Open league");

        var league = ann.WaitForMenu<LeagueMenu>();
        Assert.Equal(Sprites.Get("badges/bison"), league.Find<UILeagueBadge>()!.Shown);
        Assert.True(ann.Shows(Code) && ann.Shows("Close league"));
        ann.Snapshot("leagues/league-alone");
        ann.Click("Invite players");
        ann.Click("Copy");
        Assert.Equal(
            $"Hey, Join my league at Votaris!\nLeague name: {Name}\nJoin code: {Code}\nhttps://votaris.example/play",
            ann.Platform.Clipboard);
        ann.Click("Done");
        ann.BackToDashboard();
    }

    private static void Join(GameDriver bob)
    {
        bob.OpenLeagues();
        bob.Click("Join league");
        bob.Fill("League name", Name);
        bob.Fill("Join code", "op");
        bob.Press(Key.Enter);
        // The two-letter code is stopped in the form, without a request. The three-letter one
        // below does go out and is refused as invalid.
        Assert.Null(bob.FindControl("Join"));
        Assert.Empty(bob.Network.Calls("JoinLeague"));

        bob.SubmitLeague(Name, "ope", "Join");
        Assert.Equal("League name or join code is invalid", bob.Answer("OK", "Joining league error"));
        bob.SnapshotInEveryShape("leagues/join");
        bob.SubmitLeague(Name, Code, "Join");
        bob.WaitFor("Welcome to the league");
        bob.Settle();
        bob.Snapshot("leagues/joined");
        bob.Click("Open league");

        var league = bob.WaitForMenu<LeagueMenu>();
        Assert.Equal(["1 Ann 0 0.00", "2 Bob 0 0.00"], bob.LeagueRows);
        Assert.All(["Join code", "Invite players", "Reset leaderboard"], text => Assert.False(bob.Shows(text)));
        // Only the master may act on members, so Bob's rows must have no menu.
        Assert.All(league.FindAll<UILeagueMemberCell>(), row => Assert.False(row.MenuButton.Active));
    }

    private static void PlayFromTheLeagueScreen(GameDriver host, GameDriver loser)
    {
        host.Click("Create game");
        host.ChooseCandidate("marisol-teague");
        string gameId = host.InviteAndStart(friends: 1);
        Assert.Equal(Name, host.Match.LeagueName);

        loser.OpenLeagues();
        loser.Click("Join game");
        loser.WaitFor("Join a league game");
        loser.EnterCode(gameId);
        loser.ChooseCandidate("june-nakashima");
        loser.WaitForMatch();

        // A game counts once both have played a turn of it.
        foreach (var player in new[] { host, loser })
        {
            player.ReachTurn(1);
            player.EndTurn();
        }

        loser.ReachTurn(2);
        loser.Click("settings");
        loser.Click("Forfeit");
        loser.Answer("Confirm");
        foreach (var player in new[] { host, loser })
        {
            player.PressOnUntil(() => player.GameView.HasPresentedEnd);
            // Both players have to be out of the match before the test can open the league from
            // the menus again.
            player.LeaveMatch();
        }
    }

    private static void Concede(GameDriver loser, GameDriver winner, string league)
    {
        string gameId = winner.HostGame(settings: match => match.LeagueName = league).SharedGroupId!;
        loser.JoinGame(gameId);
        // Both send an empty first move before the forfeit, because a game that only one of them
        // has played does not count in the standings.
        foreach (var player in new[] { winner, loser })
            player.Result<SubmitMoveResult>((done, error) => player.DataSync.SubmitMove(gameId, [], 1, done, error));
        loser.Result<SubmitMoveResult>((done, error) => loser.DataSync.Forfeit(gameId, done, error));
    }
}
