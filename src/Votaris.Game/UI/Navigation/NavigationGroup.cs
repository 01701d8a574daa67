namespace Votaris.Game.UI;

/// <summary>The controls of one panel: links them by where they stand, and remembers the selection while focus is away.</summary>
public sealed class NavigationGroup : Component
{
    /// <summary>How nearly straight a neighbour must lie in its direction. Diagonal ones are no neighbours.</summary>
    private const float Alignment = 0.75f;

    public List<Selectable> selectables { get; private set; } = [];

    public Selectable? lastSelectable { get; set; }

    public static List<Selectable> OrderByDistance(IEnumerable<Selectable> controls, Vector2 position) =>
        [.. controls.OrderBy(control => Vector2.Distance(control.ScreenPosition, position))];

    /// <summary>Collects the active controls below, but for those of groups within this one.</summary>
    public void LoadSelectables()
    {
        selectables = [.. Node.FindAll<Selectable>().Where(IsSwitchedOn)];
        int removed = selectables.RemoveAll(control => control.FindAbove<NavigationGroup>() != this);
        Log.Info($"Removed nested selectables: {removed}");

        bool IsSwitchedOn(Node control) => control.SelfAndAncestors().TakeWhile(node => node != Node).All(node => node.Active);
    }

    public void BuildNavigation()
    {
        Node.LayoutNow();
        foreach (var control in selectables)
        {
            var origin = control.ScreenPosition;
            var others = OrderByDistance(selectables.Where(other => other.ScreenPosition != origin), origin);
            control.Navigation = new Navigation(
                Up: Nearest(way => way.Y > Alignment), Down: Nearest(way => way.Y < -Alignment),
                Left: Nearest(way => way.X <= -Alignment), Right: Nearest(way => way.X >= Alignment), IsExplicit: true);

            Selectable? Nearest(Func<Vector2, bool> lies) =>
                others.Find(other => lies(Vector2.Normalize(other.ScreenPosition - origin)));
        }
    }

    public void OnFocus() => lastSelectable?.Select();

    public void OnLostFocus()
    {
        Log.Info("On focus lost");
        if (Stage.Input.Selected is { } selected && selectables.Contains(selected))
            (lastSelectable, Stage.Input.Selected) = (selected, null);
    }
}
