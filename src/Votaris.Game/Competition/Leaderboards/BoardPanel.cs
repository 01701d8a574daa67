namespace Votaris.Game.Competition;

/// <summary>
/// A board's rows, made once and filled again for every board: the column heading, a scrolling list of at most
/// <see cref="PoolSize"/> rows, and the player's own row below it.
/// </summary>
public sealed class BoardPanel<TRow> : Card where TRow : BoardRow, new()
{
    public const int PoolSize = 50;

    private const float FirstRevealSeconds = 0.25f;
    private const float RevealSeconds = 0.1f;

    private readonly Column list = new() { Spacing = Theme.GapSmall };
    private readonly ScrollList scroller;
    private readonly Divider ownRowDivider = new();
    private readonly string emptyText;
    private Routine? populateEntries;

    public BoardPanel(Node heading, string emptyText)
    {
        (Flex, Padding, Spacing) = (1, Theme.GapLarge, Theme.Gap);
        (entryHeader, this.emptyText) = (heading, emptyText);
        entryPool = [.. Enumerable.Range(0, PoolSize).Select(index => new TRow { Name = $"Row-{index}", Active = false })];
        list.AddRange(entryPool);
        scroller = new ScrollList(list);
        playerEntry = new TRow { Name = "Own row" };
        noLeaderboardDataLabel.ShowEmpty("chart-column", "No players yet", emptyText);
        noLeaderboardDataLabel.Hide();
        Children = [entryHeader, new Node { Flex = 1, Children = [scroller, noLeaderboardDataLabel] }, ownRowDivider, playerEntry];
    }

    public IReadOnlyList<TRow> entryPool { get; }

    public TRow playerEntry { get; }

    public Node entryHeader { get; }

    public Placeholder noLeaderboardDataLabel { get; } = new();

    public UIControllerScrollRect controllerScrollRect => scroller.Stick;

    /// <summary>The rows that hold an entry of the board shown, in its order.</summary>
    public IEnumerable<TRow> FilledRows => entryPool.Where(row => row.Active);

    public void HideAllRows()
    {
        entryHeader.Alpha = 0;
        foreach (var row in entryPool)
        {
            row.SetVisibility(false);
            row.Active = false;
        }

        playerEntry.SetVisibility(false);
    }

    public void StopFilling()
    {
        populateEntries?.Stop();
        populateEntries = null;
    }

    /// <summary>
    /// Shows a board: the rows that have values at once, as <paramref name="fillRow"/> fills them, and then every row in
    /// turn, which brings in the rest.
    /// </summary>
    public void Fill(int count, Action<TRow, int> fillRow, Action? fillOwnRow)
    {
        StopFilling();
        populateEntries = StartRoutine(Filling(count, fillRow, fillOwnRow));
    }

    private IEnumerable<Wait> Filling(int count, Action<TRow, int> fillRow, Action? fillOwnRow)
    {
        count = Math.Min(count, PoolSize);
        if (count == 0)
            noLeaderboardDataLabel.ShowEmpty("chart-column", "No players yet", emptyText);
        else
            noLeaderboardDataLabel.Hide();

        HideAllRows();
        for (int i = 0; i < count; i++)
        {
            entryPool[i].Active = true;
            fillRow(entryPool[i], i);
        }

        entryHeader.Alpha = 1;
        playerEntry.Active = true;
        fillOwnRow?.Invoke();

        // A player with nothing on this board has no row of their own below it, and the list takes its room.
        ownRowDivider.Active = playerEntry.Active = playerEntry.IsWanted;
        scroller.ScrollTo(0);
        yield return Wait.Seconds(FirstRevealSeconds);
        for (int i = 0; i < count; i++)
        {
            if (!entryPool[i].IsShown)
                entryPool[i].SetVisibility(true);
            yield return Wait.Seconds(RevealSeconds);
        }
    }
}
