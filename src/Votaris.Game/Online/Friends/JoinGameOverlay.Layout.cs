/*
 * Builds the dialog with its two word fields and wires their events to the methods that split,
 * tidy and submit the code. Typing or leaving the first field can fill both; submitting it moves
 * on to the second, and submitting the second joins. Opening the on-screen keyboard takes the
 * focus from the overlay and closing it gives the focus back. The title stays empty until Show
 * calls ShowTheme.
 */
namespace Votaris.Game.Online;

public sealed partial class JoinGameOverlay
{
    private static readonly SKColor PlayAFriendColor = Theme.Teal;
    private static readonly SKColor LeagueColor = Theme.Gold;

    private readonly TextBox firstWord = new("First word") { Flex = 1 };
    private readonly TextBox secondWord = new("Second word") { Flex = 1 };
    private readonly DialogFrame frame;
    private readonly IReadOnlyList<Graphic> ColouredGraphics;

    public JoinGameOverlay() : base(animated: false)
    {
        var dash = new Box { Size = new Vector2(18, 4), Radius = Theme.Round };
        frame = Add(new DialogFrame("", CloseButtonTapped, width: 620)
        {
            Icon = "key-round",
            Body =
            [
                new BodyText("Enter the two words of the game code that you were sent.") { Color = Theme.Muted },
                new Row { Spacing = Theme.Gap, Children = [firstWord, dash, secondWord] },
            ],
            Buttons =
            [
                new SecondaryButton("Paste", OnPasteClick) { Icon = "copy" },
                new PrimaryButton("Join", OnJoinClick) { Icon = "log-in" },
            ],
        });
        ColouredGraphics = [frame.Title, frame.Find<IconDisc>()!.Icon, dash];
        (backButton, firstSelectable) = (frame.BackButton, firstWord);

        firstWord.Changed += _ => FirstFieldUpdated();
        // Leaving the first field splits its text even if no dash was typed, which also puts a
        // single word into capitals.
        firstWord.EditEnded += _ => PopulateWords();
        firstWord.Submitted += _ => secondWord.Activate();
        secondWord.EditEnded += _ => SecondWordToUpper();
        secondWord.Submitted += _ => OnJoinClick();
        foreach (var word in new[] { firstWord, secondWord })
        {
            // Each field gets its own keyboard helper, but both report to the same two handlers.
            var keyboard = word.Attach(new UIControllerInputField());
            keyboard.OnKeyboardOpen += OnFocusLost;
            keyboard.OnKeyboardClosed += OnKeyboardClosed;
        }
    }

    private Selectable closeButton => frame.Close;

    private Node windowRoot => frame.Card;

    /// <summary>
    /// One overlay serves both kinds of game, so title and colours are set again on each opening.
    /// The title, the icon and the dash between the words take the same tint.
    /// </summary>
    private void ShowTheme(bool isLeagueJoin)
    {
        frame.Title.Text = isLeagueJoin ? "Join a league game" : "Join a game";
        foreach (var graphic in ColouredGraphics)
            graphic.Color = (isLeagueJoin ? LeagueColor : PlayAFriendColor).Mix(Theme.Text, 0.3f);
    }

    /// <summary>The selection stays where it is: on that field, or on whatever has just taken it from there.</summary>
    private void OnKeyboardClosed(UIControllerInputField field)
    {
        // The base method is called directly because this class's own OnFocus would also select
        // the first field, and so pull the selection away from the second.
        base.OnFocus();
        closeButton.Interactable = true;
    }
}
