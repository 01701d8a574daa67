namespace Votaris.Game.Match;

/// <summary>A rail button whose ring is shared out among the players who hold groups of its kind.</summary>
public abstract class GroupMenuButton(string caption, string icon) : RailButton(caption, icon), INamedEventListener
{
    public IReadOnlyList<Slice> pieChart => Ring.Slices;

    /// <summary>For each group, the id of the player who holds it, if anyone does.</summary>
    protected abstract IEnumerable<string?> Holders { get; }

    public override bool Refresh() => Holders.Any();

    public virtual void ShowGraph()
    {
        if (this.Main.PlayerManager is not { } registry)
            return;

        var held = Holders.OfType<string>().ToList();
        List<Slice> slices =
        [
            .. registry.GetPlayers().Where(player => held.Contains(player.Id))
                .Select(player => new Slice((float)held.Count(id => id == player.Id) / held.Count, player.PlayerColor)),
        ];
        Ring.Slices = slices.Count > 0 ? slices : [new(1, Theme.Muted.WithOpacity(0.4f))];
    }

    public virtual void NamedEventHandler(NamedEvent eventName) => ShowGraph();

    protected override void OnCreate() => this.ListenTo(NamedEvent.PieChartButton_Update);

    protected override void OnStart() => ShowGraph();
}
