/*
 * Colours the map state by state and keeps a running tally for two candidates. Pose passes the
 * time to MapSketch.Reveal, which returns the states coloured so far, and splits these by the
 * Yours set to add up the votes and move the bar. States outside Yours count for the rival.
 */
namespace Votaris.Game.App;

/// <summary>Two candidates share out the map, and one of them passes the majority.</summary>
public sealed class RaceIllustration : Illustration
{
    private static readonly HashSet<string> Yours =
    [
        "CALIF", "ORE", "WASH", "NEV", "COLO", "NM", "MINN", "ILL", "MICH", "WIS", "PA", "NY",
        "NJ", "MASS", "VT", "CONN", "RI", "MD", "DEL", "DC", "VA", "HAW", "NH", "MAINE",
    ];

    private readonly MapSketch map = new() { Flex = 1 };
    private readonly Label yourVotes = new NumberText { Width = 52 };
    private readonly Label rivalVotes = new NumberText { Width = 52, Align = TextAlign.Right };
    private readonly ProgressBar share = new() { Height = 16, Goal = 0.5f };

    public RaceIllustration()
    {
        var goal = new CaptionText($"{Figures.Majority} to win") { Align = TextAlign.Center, Color = Theme.Gold };
        var tally = new Column { Flex = 1, Spacing = 6, Children = [goal, share] };
        Children =
        [
            map,
            new Row
            {
                Spacing = Theme.Gap,
                Children = [Contender.You.Avatar(60), yourVotes, tally, rivalVotes, Contender.Rival.Avatar(60)],
            },
        ];
    }

    protected override void Pose(float time)
    {
        // Reveal lists a state once it is at least half coloured. A lookup gives an empty group
        // for a missing key, so both sums start at 0 with no special case.
        var led = map.Reveal(time, state => (Yours.Contains(state) ? Contender.You : Contender.Rival).Color)
            .ToLookup(Yours.Contains, state => Classic.GetVoteValue(state));
        (yourVotes.Text, rivalVotes.Text) = ($"{led[true].Sum()}", $"{led[false].Sum()}");
        share.TrackColor = Theme.Ink.Mix(Contender.Rival.Color, Beat(time, 0.85f, 1));
        share.Value = (float)led[true].Sum() / Figures.Electors;
    }
}
