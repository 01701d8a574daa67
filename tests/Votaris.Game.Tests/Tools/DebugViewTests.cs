/*
 * Covers the debug view from opening to mailing: the key, the touch gesture and the held
 * controller button, the end of the log it displays, the mail made from that log, and the actions
 * on a match. The log is the file at the logger's currentLogPath, so tests write to it before
 * opening the view. Mailing raises an alert, and answering "Copy" leaves the path of the mail file
 * on the clipboard, from which MimeKit loads it. Release settings refuse the key and the gesture,
 * while Open called directly still shows the view.
 */
using MimeKit;
using Votaris.Game.Tools;

namespace Votaris.Game.Tests.Tools;

public sealed class DebugViewTests
{
    [Fact]
    public void Development_opens_it_by_the_key_or_four_fingers_with_the_tail_of_the_log()
    {
        using var game = new GameDriver(new() { Settings = new() { Development = true } }).PassSplash();
        var view = game.Get<DebugView>();
        var logger = view.logger;
        // Three fingers are one too few. Touch sets how many are down, and Step lets the game
        // notice it.
        game.Stage.Input.Touch(3);
        game.Step();
        Assert.False(view.IsVisible);
        game.Stage.Input.Touch(4);
        game.Step();
        Assert.True(view.IsVisible);
        game.SnapshotInEveryShape("tools/debug-view");
        view.CloseTapped();
        // The fingers are lifted so that the next opening is owed to the key alone.
        game.Stage.Input.Touch(0);

        // With the 2000 characters appended next, the file is 2003 longer than the view shows. The
        // cut therefore drops "old" and 2000 of the x, and keeps "new" with everything after it.
        File.WriteAllText(logger.currentLogPath, "old" + new string('x', DebugView.LogCharacters - 3) + "new");
        File.AppendAllText(logger.currentLogPath, new string('y', 2000));
        game.Press(Key.C);
        Assert.True(view.IsVisible);
        Assert.Equal(DebugView.LogCharacters, view.logText.Text.Length);
        Assert.DoesNotContain("old", view.logText.Text, StringComparison.Ordinal);
        Assert.Contains("new" + new string('y', 2000), view.logText.Text, StringComparison.Ordinal);
        Assert.Equal("version 3.7.0 env: DEV", view.versionNumber.Text);
        Assert.Equal(0, view.Find<ScrollView>()!.VerticalPosition);
        game.Press(Key.Escape);
        Assert.False(view.IsVisible);
    }

    [Fact]
    public void A_release_build_only_says_that_it_cannot_open()
    {
        using var game = new GameDriver().PassSplash();
        var view = game.Get<DebugView>();
        game.Press(Key.C);
        game.Stage.Input.Touch(5);
        game.Step();
        // The key is pressed and not released, so it counts as held during the whole wait.
        game.Stage.Input.PressKey(new(Key.PadX));
        game.Wait(DebugView.ChargeSeconds + 1);
        Assert.False(view.IsVisible);
        // Three ways are tried but only two refusals are logged: holding X builds up no charge in
        // a release and so never gets as far as a message.
        Assert.Equal(2, game.Logged.Count(line => line.Message == DebugView.NotInRelease));
        Assert.Equal(0, view.consoleCharge);
    }

    [Fact]
    public void Holding_x_for_three_seconds_opens_it_and_a_console_mails_the_log_once_however_long_it_is_held()
    {
        using var game = new GameDriver(new() { Settings = new() { Development = true, Controller = true } }).PassSplash();
        var view = game.Get<DebugView>();
        game.Stage.Input.PressKey(new(Key.PadX));
        // Just short of the three seconds. Letting go must reset the charge to 0, or several short
        // presses would add up to a long one.
        game.Wait(2.9);
        game.Stage.Input.ReleaseKey(Key.PadX);
        game.Step();
        Assert.Equal(0, view.consoleCharge);

        game.Stage.Input.PressKey(new(Key.PadX));
        game.Wait(DebugView.ChargeSeconds + 0.1);
        // The key stays down well past the threshold. One log line and one file show that the
        // action fires once per hold, not again on later frames.
        game.Wait(2);
        // With Controller set, a completed hold mails the log at once instead of opening the view.
        Assert.False(view.IsVisible);
        Assert.Equal(1, game.Logged.Count(line => line.Message == "OnEmailLogTapped"));
        Assert.Single(Directory.GetFiles(game.Data[LogMail.Folder]));
    }

    [Fact]
    public void The_mail_carries_the_log_without_its_secrets()
    {
        using var game = GameDriver.Bare(new() { Development = true });
        var view = game.Show(new DebugView());
        // One ordinary line, one that holds a secret and one with colour markup, to tell apart
        // what the view strips and what the mail leaves out.
        File.AppendAllLines(view.logger.currentLogPath, ["Signed in", "password: hunter2", "Ready".Colored(Colors.cyan)]);
        view.Open();
        // On screen the markup is gone but the password line remains; the attachment checked below
        // lacks it.
        Assert.Contains("hunter2" + Environment.NewLine + "Ready" + Environment.NewLine, view.logText.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("color", view.logText.Text, StringComparison.Ordinal);
        game.Click("Email log");
        Assert.Equal("Choose an app to send email", game.Modal.Alert.Title);
        game.Answer("Copy");

        using var mail = MimeMessage.Load(game.Platform.Clipboard);
        Assert.Equal("Votaris-" + view.logger.sessionId, mail.Subject);
        var log = (MimePart)Assert.Single(mail.Attachments);
        // Opening the content undoes the transfer encoding, so the comparison is made on the plain
        // log text.
        using var text = new StreamReader(log.Content!.Open());
        string attached = text.ReadToEnd();
        Assert.Contains("Signed in", attached);
        Assert.DoesNotContain("hunter2", attached);
    }

    [Fact]
    public void The_mail_goes_to_the_support_address_from_the_player_s_own_and_opens_as_a_draft()
    {
        using var server = new GameServer();
        var settings = new GameSettings { Development = true, SupportEmail = "help@votaris.example" };
        // Ann has an address of her own to send from; a guest has none, hence the null.
        foreach (var (game, sender) in new[]
        {
            (server.Player("Ann", new() { Settings = settings }), "ann@example.com"),
            (server.Guest(new() { Settings = settings }), null),
        })
        {
            game.Get<DebugView>().Open();
            game.Click("Email log");
            Assert.Contains("ready to send to help@votaris.example", game.Modal.Alert.Message);
            game.Answer("Copy");

            using var mail = MimeMessage.Load(game.Platform.Clipboard);
            Assert.Equal(["help@votaris.example"], mail.To.Mailboxes.Select(address => address.Address));
            // Without a sender the From list must be empty, not hold a blank address.
            Assert.Equal(sender is null ? [] : [sender], mail.From.Mailboxes.Select(address => address.Address));
            // This header marks the message as unsent, which lets a mail program open it as a
            // draft.
            Assert.Equal("1", mail.Headers[LogMail.Unsent]);
            // A header without a value must be left out altogether, which matters for the guest,
            // who has no sender to fill in.
            Assert.Empty(mail.Headers.Where(header => header.Value.Trim().Length == 0).Select(header => header.Field));
        }
    }

    /// <summary>
    /// A missing address and one that cannot be parsed both leave the mail without a recipient.
    /// From the form with a display name, only the address itself is used.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("help at votaris", null)]
    [InlineData("Votaris help <help@votaris.example>", "help@votaris.example")]
    public void The_view_says_the_mail_goes_to_the_support_address_only_when_the_mail_does(string? support, string? to)
    {
        using var game = GameDriver.Bare(new() { Development = true, SupportEmail = support });
        game.Show(new DebugView()).Open();
        game.Click("Email log");
        string said = game.Modal.Alert.Message;
        game.Answer("Copy");

        using var mail = MimeMessage.Load(game.Platform.Clipboard);
        Assert.Equal(to is null ? [] : [to], mail.To.Mailboxes.Select(address => address.Address));
        string ready = to is null ? "The log is ready to send. " : $"The log is ready to send to {to}. ";
        // Everything before "Open" is compared in full, so a recipient cannot be named in the
        // alert when the mail has none.
        Assert.Equal(ready, said[..said.IndexOf("Open", StringComparison.Ordinal)]);
    }

    [Fact]
    public void Without_a_log_file_the_view_shows_nothing_and_the_mail_carries_nothing()
    {
        using var game = GameDriver.Bare();
        var view = game.Show(new DebugView());
        // Makes sure of the starting point: these settings have written no log file.
        Assert.False(File.Exists(view.logger.currentLogPath));
        view.Open();
        Assert.Equal("", view.logText.Text);
        Assert.Equal("version 3.7.0 env: PRODUCTION", view.versionNumber.Text);

        view.OnEmailLogTapped();
        game.Answer("Copy");
        using var mail = MimeMessage.Load(game.Platform.Clipboard);
        // A missing log gives a mail with no attachment, rather than an empty one.
        Assert.Empty(mail.Attachments);
    }

    [Fact]
    public void The_test_actions_act_on_the_open_match_and_without_one_only_log()
    {
        using var game = GameDriver.InMatch(settings: new() { Development = true });
        var view = game.Show(new DebugView());
        var player = game.ActingPlayer;
        // Read before the top up, since the check below is on the difference.
        int money = player.BaseHoursRemaining;
        view.Open();
        game.Click("Award top up");
        game.Click("Ballot next round");
        Assert.Equal(money + DebugView.TopUp, player.BaseHoursRemaining);
        Assert.True(game.Board.ballotNextRound);
        game.Click("Verify money");
        // A local match has no server amount to compare with, so verifying sends no request.
        Assert.Empty(game.Network.Calls("GetPlayerMoney"));

        game.Click("Link rematch game");
        game.Click("Rematch game");
        game.Click("Rematch answer");
        // The wait is for the tags request; the other two rematch calls must by then have been
        // made exactly once each.
        game.WaitUntil(() => game.Network.Calls("GetRematchTags").Count == 1);
        Assert.Single(game.Network.Calls("SetRematchGame"));
        Assert.Single(game.Network.Calls("GetRematchGame"));

        // The same buttons are pressed again with no match open. They must leave a log line and
        // raise no alert.
        game.LeaveMatch();
        view.Open();
        game.Click("Award top up");
        game.Click("Ballot next round");
        Assert.True(game.HasLogged("No match is open to award the top up in"));
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    public void Online_the_ballot_goes_to_the_server_and_money_that_differs_from_the_servers_is_shown()
    {
        using var server = new GameServer(options => options.Development = true);
        GameDriver[] games = [server.Player("Ann", GameServer.Bare with { Settings = new() { Development = true } }),
            server.Player("Bob", GameServer.Bare)];
        string gameId = GameDriver.MeetOnline(games);
        var ann = games[0];
        ann.Show(new DebugView()).Open();
        ann.Click("Ballot next round");
        ann.WaitUntil(() => ann.Network.Calls("SetBallotNextRound").Count == 1);
        Assert.Contains(gameId, ann.Network.Calls("SetBallotNextRound")[0].Body, StringComparison.Ordinal);
        // The client's board keeps its flag unset, because online the request to the server is all
        // that the button does.
        Assert.False(ann.Board.ballotNextRound);

        // Only Ann's local amount is raised, so it is now 1000 more than the server holds and the
        // check has to fail.
        ann.ActingPlayer.BaseHoursRemaining += 1000;
        ann.Click("Verify money");
        ann.WaitForAlert("Money validation failed");
        ann.Answer("OK");
        // Once the alert is answered, no second one may be waiting behind it.
        Assert.False(ann.Modal.IsAsking);
    }
}
