/*
 * Decides whether a push deserves a banner and runs the banner's animation. A push enters through
 * OnNotificationReceived, which picks the text and tap action and calls Present. Present queues
 * slide in, hold and slide out on one sequence, and Fill puts in the content just before the slide
 * in. A tap, the close button or a swipe goes through Hide, which replaces that sequence with a
 * slide out.
 */
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>A banner's hint, and what a tap on it does.</summary>
public sealed record NotificationAction(string tapLabel, Action? tapAction);

/// <summary>The banner that slides in over whatever is on screen when a push arrives, and leaves by itself.</summary>
public sealed partial class UINotification : UIView
{
    private const float SlideInTime = 0.3f, HoldTime = 6, SlideOutTime = 0.15f;

    /// <summary>
    /// Restart kills the previous sequence before making a new one, so two never move the banner at
    /// once.
    /// </summary>
    private Sequence? currentSequence;
    /// <summary>
    /// Null when the banner has nothing to open or is already leaving.
    /// </summary>
    private Action? tapAction;
    /// <summary>
    /// The id of the latest push, set even if no banner follows. IsAlreadyThere and
    /// NotificationTapped read it.
    /// </summary>
    private string? gameId;

    /// <summary>Whether any of the banner is on screen.</summary>
    public bool IsPresented => scrollRect.Active;

    /// <summary>
    /// True if that game is loaded, or if the player is on the online menu in the room of that
    /// name; a banner would then lead nowhere new.
    /// </summary>
    private bool IsAlreadyThere =>
        (this.Main.IsGameLoaded && this.Main.levelData?.SharedGroupId == gameId)
        || (this.MENU_STATE == MenuState.PlayOnline && Get<PhotonManager>().client.CurrentRoom?.Name == gameId);

    public void OnNotificationReceived(string message, string? pushedId)
    {
        // The lobby actions are not codes: in lower case they would be looked up as games.
        string? id = Pushes.IsLobbyAction(pushedId) ? pushedId : OnGoingGamesMenu.NormalizeInputForGameId(pushedId);
        // Must be set before IsAlreadyThere is read below.
        gameId = id;
        if (string.IsNullOrEmpty(id))
        {
            if (message.Length == 0)
                Log.Warning("Notification ignored as it doesn't have gameId or message");
            else
                Present(message, new NotificationAction("", null));
        }
        else if (!IsAlreadyThere)
        {
            // The tap action holds the local id, so a later push cannot change which game this one
            // opens.
            Present(message, new NotificationAction("Tap to open", () => this.Main.LoadGameFromNotification(message, id)));
        }
    }

    public void Present(string message, NotificationAction? action)
    {
        // A banner already up slides out first, and the new text waits for that in the callback. A
        // fresh banner takes 0.3 + 6 + 0.15 = 6.45 s, a replacing one 0.15 s more.
        var sequence = IsPresented ? Hide(animated: true)! : Restart();
        SlideOut(sequence
            .AppendCallback(() => Fill(message, action))
            .Append(scrollRect.MoveYTo(0, SlideInTime).Eased(Ease.OutCubic))
            .AppendInterval(HoldTime));
    }

    /// <returns>The animation, if there is one.</returns>
    public Sequence? Hide(bool animated)
    {
        if (animated)
        {
            // A banner on its way out is not tapped a second time.
            tapAction = null;
            return SlideOut(Restart());
        }

        currentSequence?.Kill();
        PutAway();
        return null;
    }

    public void NotificationTapped()
    {
        // Copied first, because Hide clears the field. A second tap finds null and opens nothing.
        var action = tapAction;
        Hide(animated: true);
        action?.Invoke();
        if (action is not null && gameId == PushNotificationManager.TO_LOBBY_ACTION_KEY)
            this.Analytics.LogLobbyInviteNotificationOpen();
    }

    public void ButtonCloseTapped() => Hide(animated: true);

    public void TestNotificationTapped() =>
        Present("This is a test of in game push notification", new NotificationAction("Tap to load", () => Log.Info("Tapped")));

    protected override void OnCreate()
    {
        base.OnCreate();
        Visible = true;
        testPushButton.Active = !this.Flags.RELEASE_MODE;
        // Puts scrollRect at its hidden position, from which the first slide in starts.
        Hide(animated: false);
        Get<PushNotificationManager>().OnGameNotificationReceived += OnNotificationReceived;
    }

    private void Fill(string message, NotificationAction? action)
    {
        (messsageLabel.Text, actionLabel.Text, tapAction) = (message, action?.tapLabel ?? "", action?.tapAction);
        actionLabel.Active = actionLabel.Text.Length > 0;
        openButton.Active = tapAction is not null;
        openHint.Active = openButton.Active && this.Flags.USE_CONTROLLER;
        scrollRect.Active = true;
    }

    private Sequence Restart()
    {
        currentSequence?.Kill();
        return currentSequence = this.Sequence();
    }

    private Sequence SlideOut(Sequence sequence) =>
        sequence.Append(scrollRect.MoveYTo(BannerHeight, SlideOutTime).Eased(Ease.InQuad)).AppendCallback(PutAway);

    private void PutAway() => (scrollRect.Position, scrollRect.Active) = (new Vector2(0, BannerHeight), false);
}
