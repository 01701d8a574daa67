/*
 * Builds the hand-over panel once and fills in who comes next. Show calls Introduce before it
 * makes the layer visible, then fades tint in and scales rect up; Hide reverses both. The panel
 * therefore starts out transparent and shrunk, and Show enables the Continue button only when its
 * animation is complete.
 */
namespace Votaris.Game.Match;

public sealed partial class UINextPlayer
{
    private readonly Node tint = new Scrim { Alpha = 0 };
    private readonly UIAvatar avatar = new() { Width = 300, Radius = Theme.Radius };
    private readonly Label turn = new CaptionText { FontSize = 20 };
    private readonly Label playerName = new DisplayText { FontSize = 60, Uppercase = false };
    private readonly Label candidateName = new NameText();
    private readonly Node rect;

    public UINextPlayer()
    {
        (SortOrder, Visible) = (MatchLayout.Order.HandOver, false);
        contunueButton = new PrimaryButton("Continue", ContinueButtonTapped)
        {
            Icon = "play",
            IsDefault = true,
        };
        var request = new IconLabel(new SmallText("Pass the screen on. Plans stay secret until the turn is over."), "eye-off");
        var words = new Column
        {
            Flex = 1,
            Padding = new Insets(Top: Theme.GapLarge, Right: Theme.Gap, Bottom: Theme.Gap),
            Children =
            [
                turn, playerName, candidateName, new Spacer(), request, new Node { Height = Theme.GapLarge }, contunueButton,
            ],
        };
        // Starts at the scale Hide returns to. Of the 740 in width, padding takes 32, the portrait
        // 300 and the gap 32, which leaves 376 for the words.
        rect = new Panel
        {
            Size = new(740, 392),
            Padding = 16,
            Shadow = Theme.DialogShadow,
            Scale = new(Shrunk),
            Children = [new Row { Spacing = 32, Children = [avatar, words] }],
        };
        Children = [tint, rect];
    }

    public ThemedButton contunueButton { get; }

    private void Introduce(PlayerModel next)
    {
        avatar.Load(next, "np");
        turn.Text = $"Turn {this.Board.turnNumber} · Next player";
        playerName.Text = next.player.playerName;
        // An unknown candidate blanks the line, so the last player's candidate does not remain on
        // it.
        candidateName.Text = this.Library.GetCandidate(next.characterId)?.candidateName ?? "";
        candidateName.Color = Theme.Legible(next.PlayerColor);
    }
}
