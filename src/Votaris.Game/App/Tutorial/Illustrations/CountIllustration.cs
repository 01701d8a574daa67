/*
 * Counts three fixed shares of a map's votes up to their final figures, then pops up a title over
 * the winner. The constructor builds the rows and the title chip first, since Podium places them;
 * Pose then sets bars, numbers and chip from the time alone. A map other than the classic one is
 * worded as a primary and gets no majority goal on its bars.
 */
namespace Votaris.Game.App;

/// <summary>The votes of three candidates are counted, and the first of them wins.</summary>
public sealed class CountIllustration : Illustration
{
    private readonly (Contender Who, float Share, Label Votes, ProgressBar Bar)[] rows;
    private readonly Chip title;
    private readonly int total;

    public CountIllustration(Map map)
    {
        bool isPrimary = map.id != MapIds.Classic;
        total = Figures.VotesOn(map);
        title = new Chip(isPrimary ? "Nominee" : "President", Theme.Gold, "star")
        {
            Solid = true,
            Anchor = Anchor.Bottom,
            Margin = Theme.Gap,
        };
        // The shares add up to 1, and You must keep the largest, because Podium gives that row the
        // title.
        rows = [Entry(Contender.Rival, 0.3f), Entry(Contender.You, 0.54f), Entry(Contender.Outsider, 0.16f)];
        Children =
        [
            new HeadingText(isPrimary ? "Most delegates wins" : $"{Figures.Majority} to win") { Align = TextAlign.Center },
            new Row { Flex = 1, Spacing = 16, Children = [.. rows.Select(row => Podium(row.Who, row.Votes, row.Bar))] },
        ];

        (Contender, float, Label, ProgressBar) Entry(Contender who, float share) => (who, share,
            new NumberText { FontSize = 56, Align = TextAlign.Center },
            new ProgressBar { Color = who.Color, Goal = isPrimary ? null : 0.5f });
    }

    protected override void Pose(float time)
    {
        // All count up at one pace, so the winner is the last to stop.
        float counted = Beat(time, 0, 0.8f) * rows.Max(row => row.Share);
        foreach (var (_, share, votes, bar) in rows)
        {
            // With shares of 0.3, 0.54 and 0.16, the bars stop at about 0.44, 0.8 and 0.24 of the
            // scene.
            bar.Value = Math.Min(share, counted);
            votes.Text = $"{MathF.Round(bar.Value * total)}";
        }

        title.Scale = new Vector2(1.25f * (float)Ease.OutBack.At(Beat(time, 0.84f, 1)));
    }

    private Column Podium(Contender who, Label votes, ProgressBar bar)
    {
        bool wins = who == Contender.You;
        var portrait = new Node { Flex = 1, Margin = new Insets(Top: wins ? 0 : 56), Children = [who.Avatar()] };
        if (wins)
            portrait.Add(title);
        return new Column { Flex = wins ? 1.3f : 1, Spacing = 6, Children = [portrait, votes, bar] };
    }
}
