using System.Numerics;
using Votaris.Engine.Layout;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Input;

/// <summary>Finds the control that an arrow or Tab leads to. Only controls that the pointer could reach are considered.</summary>
internal static class Navigator
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float SidewaysPenalty = 3;

    public static Selectable? Next(Node root, Selectable? from, KeyPress press)
    {
        var controls = root.SelfAndDescendants().OfType<Selectable>().Where(control => control.Navigable && control.IsRunning);
        if (from is null)
            return controls.FirstOrDefault(control => control.IsReachable);

        if (press.Key == Key.Tab)
        {
            var order = (press.Modifiers.HasFlag(Modifiers.Shift) ? controls.Reverse() : controls).ToList();
            return order.Skip(order.IndexOf(from) + 1).Concat(order).FirstOrDefault(control => control.IsReachable);
        }

        var (link, direction) = press.Key switch
        {
            Key.Up => (from.Navigation.Up, Vector2.UnitY),
            Key.Down => (from.Navigation.Down, -Vector2.UnitY),
            Key.Left => (from.Navigation.Left, -Vector2.UnitX),
            _ => (from.Navigation.Right, Vector2.UnitX),
        };
        if (link is { IsReachable: true })
            return link;

        // A disabled or hidden neighbour must not be a dead end.
        if (link is null && from.Navigation.IsExplicit)
            return null;

        var origin = from.ScreenRect;
        return controls.Select(control => (Control: control, Cost: Cost(origin, control.ScreenRect, direction)))
            .Where(candidate => candidate.Cost is not null).OrderBy(candidate => candidate.Cost)
            .FirstOrDefault(candidate => candidate.Control.IsReachable).Control;
    }

    /// <summary>Null for a control that does not lie in that direction. Left and right keep to their row while they can.</summary>
    private static (bool LeavesRow, float Distance)? Cost(Rect origin, Rect target, Vector2 direction)
    {
        var (along, across) = (Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        var offset = target.Center - origin.Center;
        if (Vector2.Dot(offset, direction) <= Math.Min(Vector2.Dot(origin.Size, along), Vector2.Dot(target.Size, along)) / 2)
            return null;

        var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - (origin.Size + target.Size) / 2);
        bool leavesRow = direction.X != 0 && gap.Y > 0;
        return (leavesRow, Vector2.Dot(gap, along) + SidewaysPenalty * Vector2.Dot(gap, across) + offset.Length() / 10);
    }
}
