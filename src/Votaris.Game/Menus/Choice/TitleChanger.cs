/*
 * Sets the text and colour of the label it is attached to from the current menu state, when
 * UpdateTitle is called. The node must be a Label, or the cast in txtTitle throws.
 */
namespace Votaris.Game.Menus;

/// <summary>Attached to a setup screen's title, it names the kind of game being set up, in that kind's colour.</summary>
public sealed class TitleChanger : Component, ITitleChanger
{
    private static readonly SKColor[] titleColors = [Theme.Blue, Theme.Teal, Theme.Violet, Theme.Red, Theme.Gold];

    private Label txtTitle => (Label)Node;

    public void UpdateTitle()
    {
        // The number is an index into titleColors, so the two must be changed together. An
        // unlisted state yields a null title, and the label keeps what it has.
        var (title, color) = this.MENU_STATE switch
        {
            MenuState.SinglePlayer => ("PLAY NOW", 0),
            MenuState.PlayAFriend or MenuState.JoinMultiPlayer => ("PLAY FRIENDS", 1),
            MenuState.PassAndPlay => ("PASS AND PLAY", 2),
            MenuState.PlayOnline or MenuState.CreateLobby or MenuState.JoinLobby => ("FIND OPPONENTS", 3),
            MenuState.CreateLeagueGame or MenuState.JoinLeagueGame => ("LEAGUE GAME", 4),
            _ => default((string?, int)),
        };
        if (title is not null)
            (txtTitle.Text, txtTitle.Color) = (title, titleColors[color].Mix(Theme.Text, 0.3f));
    }
}
