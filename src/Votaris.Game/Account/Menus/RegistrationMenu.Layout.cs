/*
 * Lays out the registration form and gives OnConfirm to Build as well as to the button, so both
 * lead to the same check. The fields are kept because Complaint and OnConfirm read them.
 */
namespace Votaris.Game.Account;

public sealed partial class RegistrationMenu
{
    private readonly FormField usernameInput = new("Username", "What other players will see", "user-round");
    private readonly FormField emailInput = new("Email", "you@example.com", "mail");
    /// <summary>
    /// The 6 in this hint is written out by hand, so it has to change together with
    /// ShortestPassword.
    /// </summary>
    private readonly FormField passwordInput = new("Password", "6 or more characters", password: true) { Flex = 1 };
    private readonly FormField passwordConfInput = new("Confirm password", "Once more", password: true) { Flex = 1 };
    /// <summary>
    /// No tick is required: Complaint does not look at it, and OnConfirm sends its state either
    /// way.
    /// </summary>
    private readonly CheckBox emailAgreementToggle = new("Send me news and offers by email");

    public RegistrationMenu()
    {
        var confirmButton = new PrimaryButton("Create account", OnConfirm);
        var poster = new Poster("desmond-achebe", Theme.Teal, "Join the race",
            "Play friends and strangers online, climb the ranks, and keep your games safe.");
        Build("Register", poster, OnConfirm,
        [
            usernameInput,
            emailInput,
            new Row { Spacing = Theme.Gap, Children = [passwordInput, passwordConfInput] },
            emailAgreementToggle,
            confirmButton,
            new LinkButton("I already have an account", onLoginClick) { Margin = new Insets(Top: -6) },
        ]);
    }
}
