/*
 * Collects the name and join code of an existing league and sends them to the leagues model. Each
 * edit of either box decides anew whether Join can be pressed. A press or a submitted code sets
 * isJoining until the answer arrives: success tells the caller and then closes the dialog, while
 * failure lets the player type again.
 */
namespace Votaris.Game.Competition;

/// <summary>Asks for the name and the join code of a league to join.</summary>
public sealed class JoinLeagueOverlay : DialogOverlay
{
    private readonly TextBox LeagueNameInput;
    private readonly TextBox JoinCodeInput;
    private readonly Selectable JoinButton;
    private Action<string>? OnLeagueJoined;

    /// <summary>No spinner covers the button, and a second press would use up one of the player's few tries.</summary>
    private bool isJoining;

    public JoinLeagueOverlay()
    {
        FormField name = new("League name", icon: "shield"), code = new("Join code", icon: "key-round");
        (firstSelectable, LeagueNameInput, JoinCodeInput) = (name.Input, name.Input, code.Input);
        JoinButton = new PrimaryButton("Join", ButtonJoinTapped) { Icon = "log-in" };
        Frame = Add(new DialogFrame("Join a league", CloseButtonTapped)
        {
            Icon = "user-plus",
            Body = [new BodyText("The league's master can give you its name and code.") { Color = Theme.Muted }, name, code],
            Buttons = [JoinButton],
        });

        LeagueNameInput.Changed += _ => OnInputEdited();
        JoinCodeInput.Changed += _ => OnInputEdited();
        LeagueNameInput.Submitted += _ => JoinCodeInput.Activate();
        JoinCodeInput.Submitted += _ => ButtonJoinTapped();
    }

    protected override DialogFrame Frame { get; }

    /// <summary>
    /// Both texts need at least three characters: "ab" keeps the button off, "abc" counts as filled
    /// in.
    /// </summary>
    private bool IsFilledIn => LeagueNameInput.Text.Length > 2 && JoinCodeInput.Text.Length > 2;

    public void Show(Action<string>? OnLeagueJoined, Action? OnClosed)
    {
        this.OnLeagueJoined = OnLeagueJoined;
        LeagueNameInput.Text = JoinCodeInput.Text = "";
        // Called outright, so that the button matches the emptied boxes whether or not setting
        // Text raises Changed.
        OnInputEdited();
        Present(OnClosed);
    }

    public void OnInputEdited() => JoinButton.Interactable = IsFilledIn;

    public void ButtonJoinTapped()
    {
        // Submitting the code box comes here without going through the button, so the button's
        // disabled state is not enough and both conditions are tested again.
        if (isJoining || !IsFilledIn)
            return;

        isJoining = true;
        // Kept from before the request, as the box can change until the answer arrives.
        string leagueName = LeagueNameInput.Text;
        Get<LeaguesModel>().JoinLeague(leagueName, JoinCodeInput.Text, () =>
        {
            isJoining = false;
            OnLeagueJoined?.Invoke(leagueName);
            Close();
        }, error =>
        {
            isJoining = false;
            if (IsVisible)
                this.Modal.ShowAlert("Joining league error", error, ["OK"], _ => TypeAgain());
        });
    }
}
