using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>Asks for the sign-up code of a tournament that needs one. Only the server knows whether it is right.</summary>
public sealed class TournamentCodeOverlay : DialogOverlay
{
    private readonly TextBox codeField;

    public TournamentCodeOverlay()
    {
        var code = new FormField("Sign-up code", "The code you were given", icon: "key-round");
        codeField = code.Input;
        ButtonPaste = new SecondaryButton("Paste", ButtonPasteTapped) { Icon = "copy" };
        GroupLink = new LinkButton("Ask the players' group for a code", ButtonGroupTapped) { Active = false };
        Frame = Add(new DialogFrame("Tournament entry", ButtonCloseTapped)
        {
            Icon = "ticket",
            Body = [new BodyText("This tournament is open to players with a sign-up code.") { Color = Theme.Muted }, code, GroupLink],
            Buttons = [ButtonPaste, new PrimaryButton("Sign up", OnButtonTapped) { Icon = "check" }],
        });
        firstSelectable = codeField;
        codeField.Submitted += _ => OnButtonTapped();
    }

    public Tournament? tournamentData { get; private set; }

    /// <summary>Receives the code as typed, to be sent with the sign-up.</summary>
    public Action<string>? OnCorrectCode { get; set; }

    public Action? OnClose { get; set; }

    public ThemedButton ButtonPaste { get; }

    public Node GroupLink { get; }

    public string Code => codeField.Text;

    protected override DialogFrame Frame { get; }

    public void Present(Tournament tournament)
    {
        codeField.Text = "";
        tournamentData = tournament;
        ButtonPaste.Active = true;
        GroupLink.Active = this.Settings.CommunityAddress is not null;
        Present(closed: null);
    }

    public void OnButtonTapped()
    {
        if (tournamentData is not { DoesRequireCode: true })
            return;

        OnCorrectCode?.Invoke(codeField.Text);
    }

    /// <summary>The focus comes back after each failed sign-up, when the code is typed again.</summary>
    public override void OnFocus()
    {
        base.OnFocus();
        TypeAgain();
    }

    public void ButtonCloseTapped()
    {
        Close();
        OnClose?.Invoke();
    }

    public void ButtonPasteTapped() => codeField.Text = Stage.Platform.Clipboard;

    public void ButtonGroupTapped() => this.OpenAddress(this.Settings.CommunityAddress);
}
