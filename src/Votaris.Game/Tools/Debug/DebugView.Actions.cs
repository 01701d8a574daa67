/*
 * Holds what the panel's buttons do. The actions on a match read Main.levelData anew at each
 * click, while the rematch actions work on two fixed test ids and need no match. Answers come
 * through callbacks, which write to the log or raise an alert over the panel. OnEmailLogTapped
 * also runs without a click, when ViewAppeared finds the controller flag set.
 */
using Votaris.Game.Account;
using Votaris.Game.Online;

namespace Votaris.Game.Tools;

// The test actions. Without an open match, those that need one only say so in the log.
public sealed partial class DebugView
{
    public const long TopUp = 250000;

    public void OnEmailLogTapped()
    {
        Log.Info("OnEmailLogTapped");
        string? support = this.Settings.SupportEmail;
        // HasEmailRegistered is asked before loginDetails is read, and the "!" relies on its
        // answer. A null here makes LogMail write the mail without a sender.
        string? own = TryGet<UserManager>() is { } user && user.HasEmailRegistered() ? user.loginDetails!.email : null;
        var composed = new LogMail(logger, this.Settings.DataFolder, support, own);
        // Written before the alert opens, so the path it shows and copies is already there. The
        // file is named after the session, so mailing again in the same run uses the same path.
        string mail = composed.Write();
        // Named only as the mail holds it: a setting that is no address leaves the recipient to the tester.
        string to = composed.Recipient is { } recipient ? $" to {recipient.Address}" : "";
        this.Modal.ShowAlert("Choose an app to send email", $"The log is ready to send{to}. Open this mail with your mail program:\n{mail}",
            ["Copy", "OK"], button =>
            {
                if (button == "Copy")
                    Stage.Platform.Clipboard = mail;
            });
    }

    public void ButtonSetBallotNextRound() => this.SetBallotNextRound();

    public void ButtonGetRematchTagsTapped() => rematchController.GetRematchResponse(
        TestGameId, response => Log.Info("Rematch response: " + response), Log.Error);

    /// <summary>
    /// Ties the second test id to the first, which is the id that GetRematchGameTapped looks up, so
    /// tap this one first to have a pair to find.
    /// </summary>
    public void SetRematchGameTapped() => rematchController.SetRematchGameId(
        TestGameId, TestRematchGameId, () => Log.Info("Created rematch game successfully"), Log.Error);

    public void GetRematchGameTapped() => rematchController.GetRematchGame(
        TestGameId, id => Log.Info("Get rematch game successfully with id: " + id), Log.Error);

    public void AwardTopUpTapped()
    {
        Log.Info("Award top up");
        if (this.Main.levelData is not { } match)
        {
            Log.Info("No match is open to award the top up in");
            return;
        }

        Get<BoostManager>().AwardBoost(new Boost(GameMode.SinglePlay, match.countryModel.turnNumber, TopUp),
            () => this.Modal.HideActivity(), error => this.Modal.ShowAlert("Party fund error", error, ["OK"]));
    }

    public void VerifyPlayersMoney()
    {
        Log.Info("VerifyPlayersMoney");
        // One pattern covers both cases, no match and a match without a group id, and leaves
        // gameId not null for the calls below.
        if (this.Main.levelData is not { SharedGroupId: { } gameId } match)
        {
            Log.Info("Only an online match has money on the server to compare");
            return;
        }

        // A null list counts as empty. Each player is checked by a call of its own, so several
        // alerts can follow one tap; a check that succeeds says nothing, as its callback is empty.
        foreach (var player in match.offlinePlayers ?? [])
            Get<DataSync>().VerifyPlayersMoney(player, gameId, () => { },
                difference => this.Modal.ShowAlert("Money validation failed", difference, ["OK"]));
    }
}
