/*
 * Puts a coin on a group menu button and keeps it in step with the group panel. The coin has no
 * rule of its own: each refresh asks the panel whether one of its buttons has its spend symbol
 * lit. SigPanelController sets those symbols before it dispatches MenuSpendSymbol_Update, so the
 * coin reads fresh values.
 */
namespace Votaris.Game.Match;

/// <summary>Opens the panel of the special-interest groups. It wears a coin while there is group money to spend.</summary>
public sealed class SigMenuButton : GroupMenuButton
{
    public SigMenuButton() : base("Groups", "users") =>
        dollarSign = Button.Add(new SpendCoin { Anchor = Anchor.TopRight, Position = new(5, 5) });

    public Node dollarSign { get; }

    protected override IEnumerable<string?> Holders =>
        this.Board.sigList.Values.Select(group => group.hasLeader ? group.leaderName : null);

    public override void ShowGraph()
    {
        base.ShowGraph();
        UpdateDollarSign();
    }

    public void UpdateDollarSign() => dollarSign.Active = this.Level.sigPanel.GetSigSpendAvailable();

    public override void NamedEventHandler(NamedEvent eventName)
    {
        // The money event needs only the coin; other events redraw the graph, which refreshes the
        // coin too.
        if (eventName == NamedEvent.MenuSpendSymbol_Update)
            UpdateDollarSign();
        else
            ShowGraph();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.ListenTo(NamedEvent.MenuSpendSymbol_Update);
    }

    protected override void OnTapped() => this.GameView.ShowSigPanel();
}
