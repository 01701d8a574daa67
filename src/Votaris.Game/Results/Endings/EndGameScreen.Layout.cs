/*
 * Lays out the closing screen: a header, then posters beside a card with the map and the story,
 * then the button to the main menu. The constructor builds the frame once, and ShowCandidates
 * fills in the posters when the result is known. The button starts disabled and is enabled by
 * ViewAppeared.
 */
namespace Votaris.Game.Results;

public sealed partial class EndGameScreen
{
    private readonly RibbonHeader header = new();
    private readonly Row candidates = new() { Spacing = Theme.Gap, Flex = 2 };
    private readonly MiniMap map = new() { Flex = 1 };
    private readonly Label story = new BodyText { Align = TextAlign.Center };
    private readonly PrimaryButton button;

    public EndGameScreen() : base(MatchLayout.Order.EndScreen)
    {
        var card = new Card { Flex = 3, Padding = new(32, 20, 32, 26), Children = [map, story] };
        var body = new Row { Flex = 1, Spacing = Theme.GapLarge, Children = [candidates, card] };
        firstSelectable = button = new PrimaryButton("Main menu", QuitToMainMenu)
        {
            Width = 280,
            Icon = "house",
            Shortcut = ControllerButton.B,
            IsDefault = true,
            Interactable = false,
        };

        var page = new Column { Spacing = Theme.GapLarge, Children = [header, body, button] };
        Children = [new Backdrop(), new ContentArea { MaxSize = new(1254, 760), Children = [page] }];
        AnimateIn([candidates, card], lateFade: [button]);
    }

    private void ShowCandidates(PlayerModel[] players)
    {
        // Earlier posters go first, so that a repeated call replaces the row instead of adding to
        // it.
        candidates.DestroyChildren();
        foreach (var player in players)
        {
            var poster = new UIAvatar { IsPoster = true, Flex = 1, Radius = Theme.Radius };
            var name = new NameText(player.player.playerName) { FontSize = 28, Align = TextAlign.Center };
            poster.Load(player);
            candidates.Add(new Card { Flex = 1, Padding = Theme.Gap, Children = [poster, name] });
        }

        // The share is set against the 3 of the card beside it. One poster gets 1.7 / 4.7, about
        // 36% of the free width, two get 46%, and other counts 57%.
        candidates.Flex = players.Length switch { 1 => 1.7f, 2 => 2.6f, _ => 4 };
    }
}
