namespace Votaris.Game.Match;

/// <summary>The players' cards along the lower edge, which keep the score while a turn is replayed.</summary>
public sealed class UIFooter : Layer
{
    private const float Away = -200;
    private const float ShowDelay = 0.5f;
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 1;

    private readonly Row rectTransform;

    public UIFooter()
    {
        (SortOrder, Visible) = (MatchLayout.Order.Footer, false);
        rectTransform = new Row
        {
            Anchor = Anchor.Bottom,
            Height = MatchLayout.FooterHeight,
            Padding = new Insets(Left: MatchLayout.Edge, Right: MatchLayout.Edge, Bottom: MatchLayout.Edge),
            Position = new(0, Away),
            Spacing = Theme.Gap,
            Justify = Justify.Center,
        };
        Add(new UISafeArea { Children = [rectTransform] });
    }

    /// <summary>In seat order.</summary>
    public List<UIFooterCell> cells { get; private set; } = [];

    public UIFooterCell? GetPlayerFooterCell(PlayerModel player) => GetPlayerFooterCell(player.Id);

    public UIFooterCell? GetPlayerFooterCell(string? playerID) => cells.Find(cell => cell.player.Id == playerID);

    public void Show()
    {
        // The last replay's cards may still be on their way out.
        Clear();
        Visible = true;
        rectTransform.KillTweens();
        rectTransform.MoveYTo(0, ShowSeconds).Delay(ShowDelay).Eased(Ease.OutCubic);

        var players = this.Match.Registry.GetPlayers();
        cells = [.. players.Select(player => rectTransform.Add(new UIFooterCell(player, players.Length)))];
        ResetTurnTally();
    }

    public void Hide()
    {
        rectTransform.KillTweens();
        rectTransform.MoveYTo(Away, HideSeconds).OnComplete(Clear);
    }

    public void HideAllPopUps() => cells.ForEach(cell => cell.HidePopUp());

    /// <summary>Every count stops at the turn's outcome.</summary>
    public void ShowOutcome() => cells.ForEach(cell => cell.ShowOutcome());

    /// <summary>Sets every count back to where it stood before the turn.</summary>
    public void ResetTurnTally()
    {
        foreach (var cell in cells)
        {
            int before = cell.player.turnElectoralCount is [.., var previous, _] ? previous : 0;
            foreach (var ticker in cell.textTickers)
                ticker.Value = ticker.newVoteTotal = ticker.startingVotes = before;
        }
    }

    private void Clear()
    {
        cells.ForEach(cell => cell.Destroy());
        (cells, Visible) = ([], false);
    }
}
