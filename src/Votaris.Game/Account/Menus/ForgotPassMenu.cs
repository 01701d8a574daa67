/*
 * Offers a form with a single email field, whose button and Enter key both run OnSavePassClick to
 * request the reset link and report the outcome in an alert.
 */
namespace Votaris.Game.Account;

/// <summary>Asks the server to mail a link with which to choose a new password.</summary>
public sealed class ForgotPassMenu : AccountMenu
{
    private readonly FormField emailInput = new("Email", "you@example.com", "mail");

    public ForgotPassMenu() => Build("Forgot password",
        new Poster("walter-hollis-crane", Theme.Red, "It happens", "Even the best campaigns mislay a password."), OnSavePassClick,
        OneFieldForm("key-round", "Reset your password",
            "Enter the address that you registered with, and we will send you a link to choose a new password.",
            emailInput, "Send reset link", OnSavePassClick));

    public void OnSavePassClick()
    {
        this.Modal.ShowActivity();
        // The address goes on as typed. The error's own text is ignored, so the player reads the
        // same alert whatever the cause.
        this.User.RecoverPassword(emailInput.Text,
            () => Alert("Password reset", "Check your email for a password reset link!"),
            _ => Alert("Password reset", "Unable to reset your password"));
    }
}
