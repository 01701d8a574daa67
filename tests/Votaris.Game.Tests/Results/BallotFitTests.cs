/*
 * Counts ballots on prepared boards and measures the finished screen. Both tests play to the
 * count, then AssertFitsInEveryShape resizes the same game to three window shapes and AssertFits
 * measures it row by row. Labels and state blocks must lie within the lane and clear of the goal,
 * and the words on a block within its width.
 */
namespace Votaris.Game.Tests.Results;

/// <summary>However the votes fall, every state of every bar, its badge and each of its labels are seen whole.</summary>
public sealed class BallotFitTests
{
    /// <summary>
    /// Map, votes by seat, and number of players. The votes name one seat fewer than there are, and
    /// LateBoard.Of gives the last seat the rest: on the Classic map, with 538 votes, [268] leaves
    /// it 270.
    /// </summary>
    public static TheoryData<string, int[], int> Counts => new()
    {
        // One player leads every state of the map, the others none.
        { MapIds.Primary, [0, 0, 0], 4 },
        { MapIds.PrimaryRep, [0], 2 },
        { MapIds.Classic, [0], 2 },

        // The leaders hold the largest states, and the smallest states stand side by side.
        { MapIds.Primary, [300, 900], 3 },
        { MapIds.Classic, [30, 120, 280, 45], 5 },
        { MapIds.Classic, [268], 2 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Every_bar_of_a_count_fits_its_lane_in_every_shape_of_window(string map, int[] votes, int players)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = players, Prepare = LateBoard.Of(votes) });
        game.ReachPlanning();
        game.EndTurn();
        game.CountBallot();

        // The blocks of the rows add up to the number of states on the board, so none is missing
        // from the measuring.
        Assert.Equal(game.Board.collegeList.Count, Rows(game).Sum(row => row.graphList.Count));
        AssertFitsInEveryShape(game, $"{map}-{players}-{string.Join('-', votes)}");
    }

    /// <summary>
    /// A seat that forfeits in the deciding turn is listed first, however many votes it holds, so that its bar may reach
    /// past the line: the goal must not cover it.
    /// </summary>
    [Fact]
    public void A_leader_who_forfeits_is_listed_first_and_the_goal_stays_clear_of_its_bar()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true, Prepare = LateBoard.Of(330, 100) });
        for (int seat = 1; seat <= 3; seat++)
        {
            game.ReachPlanning();
            if (seat == 1)
            {
                game.Click(game.Get<UIHeaderBar>().Find("settings")!);
                game.Click("Forfeit");
                game.Answer("Confirm");
            }
            else
            {
                game.EndTurn();
            }
        }

        game.CountBallot();
        // Without a forfeit the rows run from the fewest votes to the most; 330 in row 0 shows
        // that the forfeit outweighs the count.
        Assert.Equal(("Player 1", 330), (game.Ballot.players[0].Id, game.Ballot.playerBallot[0].totalVotes));
        AssertFitsInEveryShape(game, "forfeit");
    }

    /// <summary>
    /// Takes only as many rows as there are players.
    /// </summary>
    private static List<PlayerBallot> Rows(GameDriver game) => [.. game.Ballot.playerBallot.Take(game.Ballot.players.Count)];

    private static void AssertFitsInEveryShape(GameDriver game, string name)
    {
        foreach (var (shape, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 2560, 1080), ("16x9", 1600, 900) })
        {
            game.Resize(width, height);
            game.Settle();
            game.Snapshot($"results/ballot-fit-{name}-{shape}");
            Rows(game).ForEach(row => AssertFits(game, row));
        }
    }

    private static void AssertFits(GameDriver game, PlayerBallot row)
    {
        var lane = Inflate(row.Parent!.Parent!.ScreenRect);
        // The goal is found by its words, one of two texts; Single fails if neither or both are
        // there.
        var goal = game.Ballot.FindAll<Label>()
            .Single(label => label.PlainText is "PRESIDENTIAL\nNOMINATION" or "270\nElectoral\nVotes").Parent!.ScreenRect;
        // Hidden and empty labels take no part, and NotEmpty keeps the loop from passing with
        // nothing to check.
        var labels = row.FindAll<Label>().Where(label => label is { IsShowing: true, Text.Length: > 0 }).ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            string what = $"\"{label.PlainText}\" of {row.player!.Id}";
            Assert.True(Within(label.ScreenRect, lane), $"{what} runs out of its lane");
            Assert.False(label.ScreenRect.Overlaps(goal), $"{what} runs under the goal");
        }

        foreach (var block in row.graphList)
        {
            string what = $"{block.district!.name} of {row.player!.Id}";
            Assert.True(Within(block.ScreenRect, lane), $"{what} runs out of its lane");
            Assert.False(block.ScreenRect.Overlaps(goal), $"{what} runs under the goal");
            var words = block.FindAll<Label>().Where(label => label.IsShowing).ToList();
            // Only the width is compared, with half a unit of play at either end.
            Assert.All(words, label => Assert.True(
                label.ScreenRect.X >= block.ScreenRect.X - 0.5f && label.ScreenRect.Max.X <= block.ScreenRect.Max.X + 0.5f,
                $"\"{label.PlainText}\" runs out of {what}"));
        }
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Half a unit of play on every side: 10 to 110 becomes 9.5 to 110.5.
    /// </summary>
    private static Rect Inflate(Rect rect) => new(rect.X - 0.5f, rect.Y - 0.5f, rect.Width + 1, rect.Height + 1);
}
