/*
 * Stages a clash over a district's card. Present pops up the banner, adds a cell for each player,
 * and lets the cells open while a paused sequence is filled with their slides. The sequence starts
 * when the cells are open and ends by calling finished. The versus signs live in vsRoot, outside
 * cellsRoot, so that neither its clipping nor that of a cell cuts them.
 */
namespace Votaris.Game.Results;

/// <summary>Covers the top of a district's card with the players who clashed there, charging in from both sides.</summary>
public sealed class UIConflictHeader : Node
{
    private const float RibbonHeight = 34;

    private readonly float width;
    private readonly Box cellsRoot = new() { Color = Theme.Ink, Radius = Theme.Radius, Clip = true };
    private readonly Node vsRoot = new() { Margin = new(Bottom: RibbonHeight / 2) };
    private readonly Label caption = new HeadingText { FontSize = 22 };
    private readonly Box conflictBanner;

    public UIConflictHeader(float width)
    {
        this.width = width;
        conflictBanner = new Box
        {
            Color = Theme.Ink,
            Border = new(Theme.Gold, 2),
            Radius = Theme.Round,
            Anchor = Anchor.Bottom,
            Height = RibbonHeight,
            Fit = Axes.X,
            Position = new(0, -4),
            Padding = Insets.Symmetric(Theme.GapLarge),
            Children = [new IconLabel(caption, "swords", iconSize: 20) { Color = Theme.Gold }],
        };
        // The ribbon reaches from -4 to 30, so its middle is at 13, and this margin of 17 - 4 = 13
        // puts the lower edge of the cells there.
        cellsRoot.Margin = new(Bottom: RibbonHeight / 2 - 4);
        Children = [cellsRoot, vsRoot, conflictBanner];
        Hide();
    }

    /// <summary>A second clash in the district adds its cells over those of the first.</summary>
    public List<UIConflictHeaderCell> cells { get; } = [];

    /// <summary>The name of the district.</summary>
    public string Place
    {
        set => caption.Text = $"Clash: {value}";
    }

    public void Hide() => (cellsRoot.Active, conflictBanner.Scale) = (false, Vector2.Zero);

    public void Present(IReadOnlyList<PlayerModel> players, Action? finished)
    {
        conflictBanner.ScaleTo(1, 1).Eased(Ease.OutBack);
        cellsRoot.Active = true;
        // The signs of an earlier clash would otherwise show between the new cells.
        cells.ForEach(earlier => earlier.HasDivider = false);

        var sequence = this.Sequence().Paused();
        foreach (var (index, player) in players.Index())
        {
            var cell = cellsRoot.Add(new UIConflictHeaderCell { Name = $"{player.player.playerName}Cell" });
            cells.Add(cell);
            cell.Setup(player);
            // The last cell lies innermost, and its neighbours' signs already mark its borders:
            // three players need two signs.
            cell.HasDivider = index < players.Count - 1;
            StartRoutine(cell.TweenPresent(flipped: index % 2 == 1, index, width / players.Count, vsRoot));
        }

        // Backwards, because AddToSequence counts pairs from the end, and the first of a pair must
        // be appended before the second can join it. Of three cells, 2 and 1 slide together, then
        // 0 alone.
        for (int index = cells.Count - 1; index >= 0; index--)
            cells[index].AddToSequence(sequence, index, cells.Count);
        sequence.AppendCallback(() => finished?.Invoke());
        // Two cells open in 0.3 and slide for 1, so finished comes after about 1.3 seconds.
        // Without players it is still called.
        Delay(UIConflictHeaderCell.OpeningSeconds, () => sequence.Play());
    }
}
