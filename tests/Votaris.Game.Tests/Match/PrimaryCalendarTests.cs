using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Matches;

public sealed class PrimaryCalendarTests
{
    /// <summary>
    /// The turn after a round closes opens the next round and then tells that the closed one has voted; the turn before
    /// the last round's has the final notice. Each notice has words of its own, so the last round is announced once.
    /// </summary>
    [Theory]
    [InlineData(MapIds.Primary)]
    [InlineData(MapIds.PrimaryRep)]
    public void The_last_rounds_of_a_primary_are_announced_once_each_in_the_order_of_the_calendar(string mapId)
    {
        var rounds = GameContent.BuiltIn.GetMap(mapId).primaryRounds;
        var (last, beforeLast) = (rounds[^1], rounds[^2]);
        using var game = GameDriver.InMatch(new() { Map = mapId, Turns = beforeLast.round - 1 });
        var texts = game.Board.Map.primaryRoundTexts;
        var level = game.Get<VotarisGameLevel>();
        Node[] notices = [level.primaryRoundView, level.primaryModalView, level.primaryFinalRound];
        var seen = new List<(int Turn, Node Notice, string Texts)>();

        game.ReachPlanning();
        game.EndTurn();
        game.PressOnUntil(() =>
        {
            if (notices.FirstOrDefault(notice => notice is UIView view ? view.IsVisible : notice.Active) is { } shown
                && (seen.Count == 0 || seen[^1].Notice != shown))
                seen.Add((game.Board.turnNumber, shown, string.Join(" | ", game.Texts(shown))));
            if (game.Board.turnNumber == last.round && game.CanEndTurn)
                return true;
            if (game.CanEndTurn)
                game.EndTurn();
            return false;
        });

        Assert.Equal(
            [(beforeLast.round + 1, notices[0]), (beforeLast.round + 1, notices[1]), (last.round, notices[2])],
            seen.Select(notice => (notice.Turn, notice.Notice)));
        Assert.Contains(texts[^1].title, seen[0].Texts, StringComparison.Ordinal);
        Assert.Contains(beforeLast.roundName!, seen[1].Texts, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(texts[^1].title, seen[2].Texts, StringComparison.Ordinal);
        Assert.Contains("Last Turn", seen[2].Texts, StringComparison.Ordinal);
    }
}
