namespace Votaris.Game.App;

// What the player must hear about the start itself waits until loading is done, when no step of the chain can put an alert of
// its own over it, and comes before whatever the start leads on to.
public sealed partial class SplashPage
{
    private readonly Queue<Notice> notices = new();

    /// <summary>
    /// Shows an alert once the start-up has loaded, at once if it has. An answer that takes the player somewhere else returns
    /// true, and the start-up then does not lead on by itself.
    /// </summary>
    public void Tell(string title, string message, string[] buttons, Func<string, bool>? leadsAway = null)
    {
        if (HasLoaded)
            this.Modal.ShowAlert(title, message, buttons, answer => leadsAway?.Invoke(answer));
        else
            notices.Enqueue(new Notice(title, message, buttons, leadsAway));
    }

    private void TellWhatWaits(Action then)
    {
        // A step of the start may have put up an alert of its own, such as a folder that takes no files: a new alert would
        // replace it unread, so it is answered first.
        if (this.Modal.IsShowingAlert)
        {
            StartRoutine(this.Modal.AfterTheAlert(() => TellWhatWaits(then)));
            return;
        }

        if (!notices.TryDequeue(out var notice))
        {
            then();
            return;
        }

        this.Modal.ShowAlert(notice.Title, notice.Message, notice.Buttons, answer =>
        {
            bool away = notice.LeadsAway?.Invoke(answer) ?? false;
            TellWhatWaits(away ? () => { } : then);
        });
    }

    private sealed record Notice(string Title, string Message, string[] Buttons, Func<string, bool>? LeadsAway);
}
