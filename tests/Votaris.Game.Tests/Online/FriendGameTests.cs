/*
 * Plays friend games through the menus of several simulated players who share one GameServer, from
 * hosting and inviting to joining and playing to the end. xUnit builds a new instance for each
 * test, so the server field is fresh each time and Dispose ends it. A GameDriver stands for one
 * player's device; what one player does reaches another with a delay, so waits stand between a
 * step and the check that depends on it. The tests tie what the screens show to the seats, the
 * match and the mail that result.
 */
using Votaris.Game.Menus;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

public sealed class FriendGameTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Three_friends_meet_by_code_and_by_link_a_fourth_is_turned_away_and_they_play_to_the_end()
    {
        var (ann, bob, cat, dan) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"), server.Player("Dan"));
        ann.SetUpFriendGame("marisol-teague");
        string code = ann.InviteAndStart(friends: 2);
        // The link is the last line of the invitation text, so the text must end with it and carry
        // no line break after it.
        string link = ann.Flags.GameInviteText(code).Split('\n')[^1];

        // The code is typed in capitals to show that joining does not depend on its case.
        bob.JoinByCode(code.ToUpperInvariant(), "june-nakashima");
        cat.App.OpenLink(link);
        cat.ChooseCandidate("desmond-achebe");
        cat.WaitForMatch();
        // Dan follows the same link as Cat, but all three seats are taken by now. Answer hands
        // back the text of the alert it closes, and Dan must then land in the game selection.
        dan.App.OpenLink(link);
        Assert.Equal("This game is already started", dan.Answer("OK", "Game closed"));
        dan.WaitForMenu<GameSelectMenu>();

        // Both conditions are needed: a device may know its three players while its board is still
        // pending.
        foreach (var game in new[] { ann, bob, cat })
            game.WaitUntil(() => game.Board.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING && game.Match.Players.Length == 3, seconds: 30);
        // The seats follow the order of arrival, host first, and the three devices must agree on
        // it.
        Assert.All(new[] { ann, bob, cat }, game => Assert.Equal(
            [ann.PlayerId, bob.PlayerId, cat.PlayerId], game.Match.Players.Select(player => player.Id)));

        // The race is cut short on the server, and the players come back to it as the list of games brings them.
        GameDriver[] friends = [ann, bob, cat];
        friends.ForEach(game => game.LeaveMatch());
        // The record is changed while nobody has the match open. The players reopen it from the
        // record read afterwards, so they play on from the changed board.
        server.ChangeRecord(code, Results.LateBoard.Of(300, 100));
        friends.ForEach(game => game.OpenMatch(game.ReadRecord(code).LevelData));
        GameDriver.PlayToTheEnd(friends);
        var counts = friends.Select(game => game.ReadStatistics(StatisticNames.TotalPlays, StatisticNames.TotalWins));
        // Sorting by wins keeps the check independent of who wins: three plays counted, one win
        // among them.
        Assert.Equal([(1, 1), (1, 0), (1, 0)], counts.Select(count => (count[StatisticNames.TotalPlays], count[StatisticNames.TotalWins])).OrderByDescending(pair => pair.Item2));
    }

    [Fact]
    public void The_start_button_turns_gold_only_with_a_friend_seated_and_before_that_says_why_not()
    {
        var ann = server.Player("Ann");
        var menu = ann.SetUpFriendGame();
        // With the host alone the button is merely secondary, yet it can still be clicked; the
        // click brings the explanation checked below.
        Assert.Equal(ButtonKind.Secondary, menu.inviteAndStartButton.Kind);
        ann.Snapshot("online/play-friends-alone");
        ann.Click("Invite and start");
        Assert.Equal("You need to invite at least one friend to play online game", ann.Answer("OK", "Invite players"));

        ann.Click(menu.firstAvailableSlot!.icon);
        Assert.Equal(ButtonKind.Primary, menu.inviteAndStartButton.Kind);
        ann.SnapshotInEveryShape("online/play-friends");
        // Player 2 is the first seat after the host's, so this removes the one friend and takes
        // the gold away again.
        ann.Click("Remove player 2");
        Assert.Equal(ButtonKind.Secondary, menu.inviteAndStartButton.Kind);
    }

    [Fact]
    public void Without_the_share_sheet_a_friend_is_invited_by_address_by_mail_and_by_push_and_the_host_is_given_the_code()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob", GameServer.Bare));
        List<string?> heardByBob = [];
        // Bob listens before Ann invites anybody, so that no notification can come too early to be
        // heard.
        bob.Push.OnGameNotificationReceived += (_, id) => heardByBob.Add(id);
        ann.OpenPlayFriends();
        ann.SnapshotInEveryShape("online/join-or-host");
        ann.Click("Join game");
        ann.Wait(1);
        ann.Snapshot("online/join-by-code");
        ann.Type("ABC");
        // Escape must close the overlay even with part of a code typed.
        ann.Press(Key.Escape);
        Assert.False(ann.Get<JoinGameOverlay>().IsVisible);

        // The flag is turned off before the hosting menu opens; a click on a free slot then asks
        // for an address.
        ann.Flags.USE_SHARE_SHEET = false;
        ann.Click("Host game");
        ann.ChooseCandidate("marisol-teague");
        var menu = ann.WaitForMenu<PlayAFriendMenu>();
        foreach (string address in new[] { "Bob@example.com", "nobody@example.com" })
        {
            // The first free slot is looked up again in each round, so the second address goes to
            // the next seat.
            ann.Click(menu.firstAvailableSlot!.icon);
            ann.WaitUntil(() => menu.invitePlayerOverlay.Active);
            ann.Fill("Email", address);
            if (address == "Bob@example.com")
                ann.Snapshot("online/invite-by-mail");
            ann.Click("Add");
        }

        // Skip(1) passes over the host's own seat. The seats keep the address as typed, capital
        // included, while the mail below goes to its lower-case form.
        Assert.Equal(["Bob@example.com", "nobody@example.com"], menu.selectors.Skip(1).Take(2).Select(seat => seat.userId));

        ann.Click("Invite and start");
        var created = ann.Get<GameCreatedView>();
        ann.WaitFor("Your invitations are on their way");
        ann.Wait(1);
        ann.Snapshot("online/game-created");
        // The texts are collected before OK closes the view, because the id to look for is known
        // only from the match that follows.
        var shown = ann.Texts(created);
        ann.Click("OK");
        string id = ann.WaitForMatch().SharedGroupId!;
        Assert.Contains(id.ToUpperInvariant(), shown);

        // Both addresses get their mail; only Bob has an account to push to.
        Assert.Equal(["bob@example.com", "nobody@example.com"], server.Outbox().Select(mail => mail.To));
        Assert.All(server.Outbox(), mail => Assert.Contains(id.ToUpperInvariant(), mail.Text));
        Assert.Equal(3, ann.AnalyticsEvents().Count(sent => sent.Name == "InviteSent"));
        // The push arrives some time after the invitation. Comparing the whole list then also
        // shows a second one that has come by that point.
        bob.WaitUntil(() => heardByBob.Count > 0);
        Assert.Equal([id], heardByBob);
    }

    [Fact]
    public void A_seat_kept_again_takes_the_lowest_free_number_and_never_one_in_use()
    {
        var ann = server.Player("Ann");
        var menu = ann.SetUpFriendGame();
        for (int seat = 0; seat < 3; seat++)
            ann.Click(menu.firstAvailableSlot!.icon);
        // This frees invite1 while invite2 and invite3 stay. Numbering by count would give 2 + 1 =
        // 3 and a second invite3; the lowest free number gives invite1 back.
        ann.Click("Remove player 2");
        ann.Click(menu.firstAvailableSlot!.icon);
        Assert.Equal(["invite1", "invite2", "invite3", ""], menu.selectors.Skip(1).Select(seat => seat.userId));
    }
}
