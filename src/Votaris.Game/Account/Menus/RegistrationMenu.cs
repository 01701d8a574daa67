/*
 * Checks the registration form and asks for the account. OnConfirm stops at the first mistake that
 * Complaint finds; otherwise it shows the spinner and calls CreateAccount. Success goes to
 * OnRegistered, which passes UpdateGate before it opens the top menu.
 */
namespace Votaris.Game.Account;

/// <summary>Makes an e-mail account. A form with a mistake in it never reaches the server.</summary>
public sealed partial class RegistrationMenu : AccountMenu
{
    public const string USERNAME_EMPTY = "Please enter your username";
    public const string EMAIL_NOTHING_ENTERED = "Please enter an email address";
    public const string PASSWORD_NOTHING_ENTERED = "Please enter a password";
    public const string INVALID_EMAIL = "Email address you have entered seems to be an incorrect format";
    public const string ERROR_PASS_SHORT = "Password must contain at least 6 characters";
    public const string ERROR_PASS_CHECK = "Password and password confirm does not match";

    private const int ShortestPassword = 6;

    private string Email => emailInput.Text.ToLowerInvariant();

    /// <summary>
    /// The first test that fails gives the message, and blanks are tested before format and length
    /// so that they get a message of their own. Five characters give ERROR_PASS_SHORT even if the
    /// confirmation differs too; six go on to the comparison.
    /// </summary>
    private string? Complaint =>
        usernameInput.Text.Length == 0 ? USERNAME_EMPTY
        : Email.Length == 0 ? EMAIL_NOTHING_ENTERED
        : !RegexUtilities.IsValidEmail(Email) ? INVALID_EMAIL
        : passwordInput.Text.Length == 0 ? PASSWORD_NOTHING_ENTERED
        : passwordInput.Text.Length < ShortestPassword ? ERROR_PASS_SHORT
        : passwordInput.Text != passwordConfInput.Text ? ERROR_PASS_CHECK
        : null;

    public override void onMenuBack() { }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        menu.Active = false;
        // Catches a spinner that is still up when the menu closes.
        if (this.Modal.IsSpinning)
            this.Modal.HideActivity();
    }

    public void OnConfirm()
    {
        if (Complaint is { } complaint)
        {
            Alert("Registration form error", complaint);
            return;
        }

        this.Modal.ShowActivity();
        this.User.CreateAccount(Email, passwordInput.Text, usernameInput.Text, emailAgreementToggle.IsOn,
            OnRegistered, selectTopMenu, error => Alert("Registration error", error));
    }

    public void onLoginClick() => selectMenu<LoginMenu>();

    private void OnRegistered(LocalProfile profile) => UpdateGate.Pass(this, () =>
    {
        Log.Info($"Successfully logged in {profile.playerName}");
        this.Modal.HideActivity();
        selectTopMenu();
    });
}
