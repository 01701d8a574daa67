/*
 * Plays two ways to win group income on one timeline: a map whose group states take the colour of
 * You, and below it a climb along a national group's track. The fields read the group data from
 * the classic map, the constructor lays them out, and Pose sets the scene from the time. The
 * stages follow one another: map, income chip, climb, outcome.
 */
namespace Votaris.Game.App;

/// <summary>A special-interest group is won through its states, and a national group on its own track.</summary>
public sealed class GroupsIllustration : Illustration
{
    private const string Interest = "FARMCOUNTRY";
    private const string National = "VETERANS";

    private readonly MapSketch map = new() { Flex = 1 };
    private readonly List<string> states = Classic.GetCollegeList(Classic.sigList[Interest]);
    private readonly Chip interestIncome = new(PerTurn(Classic.sigList[Interest].bonus), Theme.Gold) { Anchor = Anchor.Left };
    private readonly TrackRow you = new(Contender.You, 0, PerTurn(Classic.GetVoteValue(National)), Theme.Gold);

    public GroupsIllustration()
    {
        Spacing = Theme.Gap;
        var interest = new Column
        {
            Width = 190,
            Spacing = 6,
            Justify = Justify.Center,
            Children =
            [
                new Picture(GroupArt.Badge(Interest)) { Size = new(72), Anchor = Anchor.Left },
                new HeadingText(Classic.sigList[Interest].DisplayName),
                new SmallText("Special-interest group"),
                interestIncome,
            ],
        };
        var national = new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                new Picture(GroupArt.Badge(National)) { Size = new(52) },
                new HeadingText(Classic.nationalList[National].CollegeName),
                new SmallText("National group") { Wrap = false },
            ],
        };
        Children =
        [
            new Row { Flex = 1, Children = [interest, map] },
            new Divider(),
            national,
            TrackRow.Scale10(DistrictPositionModel.NationalWinAmount),
            you,
        ];
    }

    protected override void Pose(float time)
    {
        // States outside the group end in the line colour they started with, so they seem not to
        // change. The list that Reveal returns is not needed here.
        map.Reveal(Beat(time, 0, 0.45f), state => states.Contains(state) ? Contender.You.Color : Theme.Line);
        // Starts at 0.42, just before the map is done at 0.45, so the two overlap a little.
        interestIncome.Scale = new Vector2((float)Ease.OutBack.At(Beat(time, 0.42f, 0.55f)));
        you.Pips.Filled = Beat(time, 0.55f, 0.85f) * DistrictPositionModel.NationalWinAmount;
        you.ShowOutcome(Beat(time, 0.87f, 1));
    }

    /// <summary>
    /// Static because the field initialisers call it, and they cannot use instance methods.
    /// </summary>
    private static string PerTurn(int dollars) => $"+{MoneyText.Format(dollars)} a turn";
}
