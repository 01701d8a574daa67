/*
 * Lays out the sign-in form. The constructor makes the buttons, then hands the fields and buttons
 * to Build with OnLogin as the form's action. The fields are kept because OnLogin reads their text
 * and onMenuOpen fills in the address.
 */
namespace Votaris.Game.Account;

public sealed partial class LoginMenu
{
    private readonly FormField emailInput = new("Email", "you@example.com", "mail");
    private readonly FormField passwordInput = new("Password", "Your password", "lock", password: true);
    private readonly Node socialButtonsRoot;

    public LoginMenu()
    {
        // Made inactive, as Apple's is, so of the three social buttons only Facebook's starts
        // active.
        var SingInWithTwitterButton = new SecondaryButton("Twitter", LoginTwitter) { Active = false };
        var SignInWithAppleButton = new SecondaryButton("Apple", ButtonSignInWithAppleTapped) { Active = false };
        var registerButton = new SecondaryButton("Register", onRegisterClick) { Icon = "user-plus", Flex = 1 };
        // Held in a field so that onMenuOpen can switch the three buttons as one; Register stands
        // outside the row and is not touched.
        socialButtonsRoot = new Row
        {
            Spacing = Theme.Gap,
            Children = [new SecondaryButton("Facebook", LoginFacebook), SingInWithTwitterButton, SignInWithAppleButton],
        };
        var poster = new Poster("marisol-teague", Theme.Blue, "Welcome back",
            "Your games, your rank and your leagues are where you left them.");
        Build("Your account", poster, OnLogin,
        [
            emailInput,
            passwordInput,
            new LinkButton("Forgot your password?", onForgotClick) { Anchor = Anchor.Right, Margin = new(0, -10, -12, -4) },
            new PrimaryButton("Log in", OnLogin),
            new Divider("New to the race?") { Margin = Insets.Symmetric(0, Theme.GapSmall) },
            new Row { Spacing = Theme.Gap, Children = [registerButton, socialButtonsRoot] },
        ]);
    }
}
