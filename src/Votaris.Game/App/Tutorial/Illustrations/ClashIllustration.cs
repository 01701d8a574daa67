/*
 * Moves three candidates along one track, two of whom return to their start. The moves array holds
 * each row with its start and target, and Pose derives the positions from the time alone. A target
 * equal to Contested marks a row that falls back.
 */
namespace Votaris.Game.App;

/// <summary>Two candidates aim for the same step and fall back, while a third goes past them.</summary>
public sealed class ClashIllustration : Illustration
{
    private const string State = "FLA";
    private const int Contested = 5;

    private readonly (TrackRow Row, int From, int To)[] moves =
    [
        (new(Contender.Rival, 3, "Blocked", Theme.Negative, "swords"), 3, Contested),
        (new(Contender.Outsider, 2, "Blocked", Theme.Negative, "swords"), 2, Contested),
        (new(Contender.You, 2, "In the lead", Theme.Positive, "trending-up"), 2, Contested + 1),
    ];

    public ClashIllustration()
    {
        var shape = StateShape.Get(State);
        Children =
        [
            new Banner(shape.Banner) { Flex = 1, Height = 150, Children = [new DisplayText(shape.Name) { FontSize = 56 }] },
            TrackRow.Scale10(Contested),
            .. moves.Select(move => move.Row),
            new SmallText($"Two rivals paid to reach step {Contested}. Neither gets there.") { Align = TextAlign.Center },
        ];
    }

    protected override void Pose(float time)
    {
        foreach (var (row, from, to) in moves)
        {
            // Goes to 1 by 0.55, then for a contested target back to 0 by 0.85: Crane moves 3, 5,
            // 3.
            float way = Beat(time, 0.25f, 0.55f) - (to == Contested ? Beat(time, 0.68f, 0.85f) : 0);
            row.Pips.Filled = float.Lerp(from, to, way);
            // Rounding up counts a partly filled pip as filled: at 3.5 of 5, one is pending.
            row.Pips.Pending = to - (int)Math.Ceiling(row.Pips.Filled);
            row.ShowOutcome(Beat(time, 0.87f, 1));
        }
    }
}
