namespace Votaris.Game.Tests.Matches;

/// <summary>
/// The cards of group money at the right and the group tabs at the left stand whole inside the window, as far from its edge
/// as the rest of the match screen, narrow or widened, whatever the window's shape.
/// </summary>
public sealed class GroupCardFitTests
{
    [Theory]
    [InlineData("16x9", 1280, 720)]
    [InlineData("4x3", 1024, 768)]
    [InlineData("4x3-small", 800, 600)]
    [InlineData("16x9-large", 1600, 900)]
    [InlineData("21x9", 2560, 1080)]
    [InlineData("32x9", 3840, 1080)]
    [InlineData("16x9-primary", 1280, 720, MapIds.Primary)]
    [InlineData("4x3-controller", 1024, 768, MapIds.Classic, true)]
    [InlineData("32x9-controller", 3840, 1080, MapIds.Classic, true)]
    public void Every_group_card_stands_whole_inside_the_window(
        string shape, int width, int height, string map = MapIds.Classic, bool controller = false)
    {
        using var game = GameDriver.InMatch(new()
        {
            Map = map,
            Players = 4,
            Turns = 6,
            Prepare = match => match.countryModel.sigList.Keys.ForEach(group => match.GiveGroup(group, 50_000)),
        }, new() { Controller = controller });
        game.UseBuiltInContent();
        game.Resize(width, height);
        game.ReachPlanning();
        game.Wait(1);
        var (sheet, panel) = (game.GameView.spendOverview, game.SigPanel);
        Assert.Equal(game.Board.sigList.Count, sheet.cells.Count(card => card.IsShowing));
        game.Snapshot($"match/group-cards-{shape}");
        AssertInside(game, "on the map");

        // A card picks its group: the card widens, and the panel's tabs come out with that group's slid further.
        game.Click(sheet.GetCell("INDUSTRY")!.SpendButton);
        game.Wait(0.8);
        Assert.True(sheet.GetCell("INDUSTRY")!.slideOut && panel.IsShowing);
        game.Snapshot($"match/group-cards-picked-{shape}");
        AssertInside(game, "with a group picked");

        // A state's spending panel leaves the cards alone.
        game.OpenSpendPanel("OHIO");
        game.Wait(0.6);
        game.Snapshot($"match/group-cards-spending-{shape}");
        AssertInside(game, "beside the spending panel");
        var frame = game.SpendPanel.FindAll<Panel>().First().ScreenRect;
        Assert.All(sheet.cells, card => Assert.False(card.SpendButton.ScreenRect.Overlaps(frame), $"{card.sigName} is under the panel"));
    }

    private static void AssertInside(GameDriver game, string when)
    {
        var sheet = game.GameView.spendOverview;
        (string Name, Node Frame)[] cards =
        [
            .. sheet.cells.Select(card => ($"the card of {card.sigName}", (Node)card.SpendButton)),
            .. game.SigPanel.sigButtons.Select(tab => ($"the tab of {tab.sigName}", (Node)tab)),
            ("the player's card", sheet.CharacterProfile),
        ];

        // The platform's safe area, less the margin that every piece of the match screen keeps from the window's edge.
        var screen = game.Stage.ScreenSize;
        float edge = MatchLayout.Edge * sheet.PixelsPerUnit - 0.5f;
        var safe = new Rect(0, 0, screen.X, screen.Y).Deflate(game.Platform.SafeAreaInsets).Deflate(edge);
        Assert.All(cards.Where(card => card.Frame.IsShowing), card => Assert.True(Within(card.Frame.ScreenRect, safe),
            $"{card.Name} {when}: {card.Frame.ScreenRect} runs out of {safe}"));
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
