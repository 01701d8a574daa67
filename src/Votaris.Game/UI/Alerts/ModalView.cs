namespace Votaris.Game.UI;

/// <summary>The application's one alert and its activity spinner. A new alert replaces the last, unanswered.</summary>
public sealed partial class ModalView : UIView
{
    private static readonly Vector2 ClosedScale = new(0.01f);

    private Action<string>? alertButtonDelegate;
    private Selectable? previousSelectable;
    private Tween? spin;
    private bool hideWhenRegainFocus;

    /// <summary>Whether an alert or the spinner is up, or still closing.</summary>
    public bool IsActive => IsVisible;

    /// <summary>Whether an alert is waiting for its answer.</summary>
    public bool IsAsking => IsVisible && alertRect.BlocksInput;

    public bool IsSpinning => IsVisible && SpinnerRoot.Active;

    /// <summary>Whether an alert is up or still closing: a new one now would replace it, and its answer would never come.</summary>
    public bool IsShowingAlert => IsVisible && alertRect.Alpha > 0;

    /// <summary>The steps of a routine that waits until no alert is up, so that the next one replaces none, then goes on.</summary>
    public IEnumerable<Wait> AfterTheAlert(Action next)
    {
        yield return Wait.Until(() => !IsShowingAlert);
        next();
    }

    /// <summary>The last alert's title, message and buttons.</summary>
    public (string Title, string Message) Alert => (title.Text, message.Text);

    /// <inheritdoc cref="Alert"/>
    public IReadOnlyList<ThemedButton> buttons { get; private set; } = [];

    public Node alertViewCanvasGroup => alertRect;

    /// <param name="alertButtonDelegate">Receives the caption of the tapped button, once the alert has closed.</param>
    /// <param name="markup">The message is the game's own, with bold parts; never for texts that hold a player's words.</param>
    /// <param name="confirmsLoss">
    /// The action gives something up that cannot be had back, such as a match or an account: the first button, the way out,
    /// is then the one that Enter and a controller's A give, and the action needs a deliberate move to it.
    /// </param>
    public void ShowAlert(
        string title, string message, string[] buttonNames, Action<string>? alertButtonDelegate = null, bool markup = false,
        bool confirmsLoss = false)
    {
        this.alertButtonDelegate = alertButtonDelegate;
        if (message == Constants.NO_CONNECTION_ERROR)
            message = Constants.NO_CONNECTION_ERROR_USER_MESSAGE;

        Log.Info($"Show alert: {title}");
        this.PlaySound(SoundType.Modal_Popup);
        (this.title.Text, this.message.Text, this.message.Markup) = (title, message, markup);
        FitPanelToMessage();

        // An alert that replaces another returns to what the first one covered.
        if (!IsVisible || Stage.Input.Selected?.IsWithin(this) != true)
            previousSelectable = Stage.Input.Selected;
        ReplaceButtons(buttonNames, confirmsLoss);

        alertRect.ShowAndActivate();
        alertRect.KillTweens();
        alertRect.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Appear();
        this.Logger.WritePlayerStream(
            "ShowAlertModal", new() { ["title"] = title, ["message"] = message, ["buttons"] = buttonNames });
    }

    public void ShowNoConnectionAlert(string[] buttonNames, Action<string>? tappedDelegate = null) =>
        ShowAlert("Connection Error", Constants.NO_CONNECTION_ALERT_MESSAGE, buttonNames, tappedDelegate);

    /// <summary>Closes the alert unanswered. A new alert in the meantime cancels that, with the finishing action.</summary>
    public void Hide(Action? OnAnimationFinished = null)
    {
        Log.Info("It will wait and hide modal");
        alertRect.BlocksInput = false;
        alertRect.ScaleTo(ClosedScale, 0.1f).OnComplete(() =>
        {
            ClosePanel();
            Disappear();
            Log.Info("Modal hidden");
            // Where what the alert covered has gone, the keys are left with nothing rather than on a button of the closed alert.
            if (!previousSelectable.SelectAsDefault() && Stage.Input.Selected?.IsWithin(this) == true)
                Stage.Input.Selected = null;

            // Before the action, which may well raise the next alert.
            (alertButtonDelegate, previousSelectable) = (null, null);
            OnAnimationFinished?.Invoke();
        });
    }

    /// <param name="hideWhenRegainFocus">For a wait that ends in another program: coming back ends the spinner.</param>
    public void ShowActivity(bool hideWhenRegainFocus = false)
    {
        this.hideWhenRegainFocus = hideWhenRegainFocus;

        // An alert that was hidden along with an earlier spinner does not come back with this one.
        if (!IsVisible)
            ClosePanel();

        StopSpinner();
        SpinnerRoot.Active = true;
        spin = Spinner.RotateTo(-180, 1.5f).From(0).Eased(Ease.Linear).LoopForever(LoopMode.Incremental);
        Appear();
    }

    /// <summary>Hides the whole view at once. An alert that is up goes with it, unanswered.</summary>
    public void HideActivity()
    {
        StopSpinner();
        Disappear();
    }

    protected override void OnCreate()
    {
        ClosePanel();
        HideActivity();
        Stage.FocusChanged += ApplicationOnfocusChanged;
    }

    protected override void OnDestroy() => Stage.FocusChanged -= ApplicationOnfocusChanged;

    private void ButtonTapped(ThemedButton button)
    {
        if (!IsAsking)
            return;

        var (caption, callback) = (button.Text, alertButtonDelegate);
        Hide(() => callback?.Invoke(caption));
        this.Logger.WritePlayerStream("AlertButtonTapped", new() { ["button"] = caption });
    }

    private void ReplaceButtons(string[] captions, bool confirmsLoss)
    {
        bool alone = captions.Length == 1;
        buttonRow.DestroyChildren();
        buttons = [.. captions.Select((caption, i) =>
            buttonRow.Add(buttonPrototype(caption, declines: i == 0 && !alone, alone, confirmsLoss)))];
        buttons.LinkHorizontally();
        if (buttons.FirstOrDefault(button => button.IsDefault) is { } answer)
        {
            StopSpinner();
            answer.SelectAsDefault();
        }
    }

    private void ClosePanel()
    {
        alertRect.HideAndDeactivate();
        alertRect.Scale = ClosedScale;
    }

    private void StopSpinner()
    {
        spin?.Kill();
        SpinnerRoot.Active = false;
    }

    private void ApplicationOnfocusChanged(bool hasFocus)
    {
        if (!hasFocus || !hideWhenRegainFocus || !IsSpinning)
            return;

        if (IsAsking)
            StopSpinner();
        else
            Hide();
    }
}
