/*
 * Sends a new display name from a form of one field. OnSavePassClick serves both the form and its
 * button; success takes the spinner down and returns to the top menu, while an error is shown in
 * an alert.
 */
namespace Votaris.Game.Account;

/// <summary>Changes the name under which a registered player is known to the others.</summary>
public sealed class SetUsernameMenu : AccountMenu
{
    private readonly FormField usernameInput = new("Username", "Your new name", "user-round");

    public SetUsernameMenu() => Build("Change name",
        new Poster("noor-castellane", Theme.Violet, "Make a name", "It is the first thing your opponents see."), OnSavePassClick,
        OneFieldForm("pencil", "Choose a new name",
            "It appears in online games, in leagues and on the leaderboards. No two players can share one.",
            usernameInput, "Save name", OnSavePassClick));

    public void OnSavePassClick()
    {
        this.Modal.ShowActivity();
        // The text goes as typed, with no check in this menu; a refusal comes back through the
        // last callback.
        this.User.UpdateDisplayName(usernameInput.Text, () =>
        {
            this.Modal.HideActivity();
            selectTopMenu();
        }, error => Alert("Username error", error));
    }
}
