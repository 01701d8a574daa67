/*
 * Announces a coming ballot with a header, a map in the leaders' colours and one button, and
 * remembers whether the player has dismissed it. The constructor builds the nodes once; Show
 * refreshes the map and fades the notice in, ViewWillAppear clears the flag, and Close sets it and
 * fades the notice out. A caller learns of the dismissal by asking IsComplete, as no event is
 * raised.
 */
namespace Votaris.Game.Results;

/// <summary>The notice that the next turn ends with a ballot.</summary>
public sealed class BallotNextView : UIAnimatedView
{
    private readonly RibbonHeader header = new("Ballot next turn", "The nation is ready to vote");
    private readonly MiniMap map = new() { Height = 330 };

    public BallotNextView() : base(MatchLayout.Order.BallotNext)
    {
        var words = new BodyText("Every state has a leader, and enough of them are won. You have one more turn to campaign "
                                 + "before the votes are counted: 270 win the White House.")
        { Align = TextAlign.Center };
        var card = new Card { Width = 680, Padding = new(32, 20, 32, 26), Children = [map, words] };
        firstSelectable = new PrimaryButton("Continue", Close)
        {
            Width = 280,
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };
        Children =
        [
            new Scrim { Color = Theme.Ink.WithOpacity(0.93f) },
            new Column { Justify = Justify.Center, Spacing = Theme.GapLarge, Children = [header, card, firstSelectable] },
        ];
        AnimateIn([card], lateFade: [firstSelectable]);
    }

    /// <summary>The player has closed the notice. It may still be fading.</summary>
    public bool complete { get; private set; }

    public bool IsComplete() => complete;

    public void Show()
    {
        header.Animation.PlayHeaderIn();
        // The constructor leaves the map without colours, so each showing fills it with the
        // leaders of that moment.
        map.Fill(this.Match.LeaderColors());
        SetVisibleWithFade(true, 0, reverse: true);
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        // Without this reset, a notice dismissed once would report itself complete as soon as it
        // appeared again.
        complete = false;
        animController.BallotNextInit();
        base.ViewWillAppear(optionalData);
    }

    public void Close()
    {
        complete = true;
        SetVisibleWithFade(false, 1, reverse: true);
        header.Animation.PlayHeaderOut();
    }
}
