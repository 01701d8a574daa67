namespace Votaris.Game.Menus;

/// <summary>Stands player slots side by side, equally wide and as large as posters may get, in the middle of its place.</summary>
public sealed class SeatRow : Node
{
    private const float WidestSeat = 286;

    public SeatRow(IEnumerable<Node> seats) => AddRange(seats);

    protected override void Arrange(Rect inner)
    {
        var seats = Flow.ToList();
        float step = Math.Min(WidestSeat + Theme.Gap, (inner.Width + Theme.Gap) / Math.Max(1, seats.Count));
        float left = inner.Center.X - (seats.Count * step - Theme.Gap) / 2;
        foreach (var (index, seat) in seats.Index())
            GiveSlot(seat, inner with { X = left + index * step, Width = step - Theme.Gap });
    }
}
