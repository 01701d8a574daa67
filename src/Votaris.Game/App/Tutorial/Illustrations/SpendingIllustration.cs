/*
 * Acts out a purchase in two stages: funds fall as steps are bought, then the row climbs by those
 * steps. Pose derives both from the time, with bought steps shown as pending until the climb
 * reaches them. The rival stands at Start + Steps - 1, which is 4, so the climb from 2 to 5 ends
 * one step ahead.
 */
namespace Votaris.Game.App;

/// <summary>Three steps are bought in a state, and they take its lead.</summary>
public sealed class SpendingIllustration : Illustration
{
    private const string State = "OHIO";
    private const int Start = 2;
    private const int Steps = 3;

    private readonly TrackRow you = new(Contender.You, Start, "In the lead", Theme.Positive, "trending-up");
    private readonly Label funds = new NumberText { Color = Theme.Gold };

    public SpendingIllustration()
    {
        var shape = StateShape.Get(State);
        var cost = new NumberText(MoneyText.Format(Classic.GetCollageCost(State))) { Color = Theme.Gold };
        Children =
        [
            new Banner(shape.Banner) { Flex = 1, Height = 150, Children = [new DisplayText(shape.Name) { FontSize = 56 }] },
            new Row
            {
                Children =
                [
                    new Stat("Electoral votes", $"{Classic.GetVoteValue(State)}") { Flex = 1 },
                    new Stat("Cost per step", cost) { Flex = 1 },
                    new Stat("Your funds", funds) { Flex = 1 },
                ],
            },
            new Divider(),
            TrackRow.Scale10(10),
            new TrackRow(Contender.Rival, Start + Steps - 1),
            you,
        ];
    }

    protected override void Pose(float time)
    {
        // The cast cuts down to whole steps, so purchases land at about 0.17, 0.33 and 0.5.
        int bought = (int)(Beat(time, 0, 0.5f) * Steps);
        // Starts after the last purchase at 0.5, or the pending count could turn negative.
        float moved = Beat(time, 0.62f, 0.85f) * Steps;
        funds.Text = MoneyText.Format(PlayerModel.DEFAULT_HOURS - bought * Classic.GetCollageCost(State));
        (you.Pips.Filled, you.Pips.Pending) = (Start + moved, bought - (int)Math.Ceiling(moved));
        you.ShowOutcome(Beat(time, 0.87f, 1));
    }
}
