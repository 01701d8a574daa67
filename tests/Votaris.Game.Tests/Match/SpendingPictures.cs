/*
 * Plays a crowded pass-and-play match at four pairings of seat count and window size, and takes a
 * picture of each screen that the crowd fills most. Crowd is handed to the driver as the match's
 * preparation, so the long lists are there before the first screen is drawn. From there the test
 * walks on in the order of play: cards, spending in a state, spending on a national group,
 * hand-over, footer. It asserts nothing itself; its results are the snapshots, whose names carry
 * the seat count so that no case overwrites another.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class SpendingPictures
{
    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1600, 900)]
    [InlineData(4, 1024, 768)]
    [InlineData(3, 2560, 1080)]
    public void The_cards_the_panel_the_hand_over_and_the_footer_fit_the_window(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, PassAndPlay = true, Turns = 7, Prepare = Crowd });
        game.UseBuiltInContent();
        // The window changes size while the match is left, so the resumed match is laid out for
        // the new size.
        game.LeaveMatch();
        game.Resize(width, height);
        game.ResumeMatch();
        game.TakeOver();
        game.Click(game.GameView.characterBar.cells[0]);
        game.Wait(0.6);
        game.Snapshot($"match/cards-{players}-players");

        game.OpenSpendPanel("OHIO");
        game.PressSteps(2);
        game.Wait(0.6);
        game.Snapshot($"match/spending-{players}-players");
        game.CloseSpendPanel();

        game.Click("National");
        // Takes the national group with the most seats on its track, which gives the fullest
        // panel.
        game.Click(game.NationalBar.nationalGroups.MaxBy(row => row.district.PlayerPositionList.Count)!);
        game.Wait(0.6);
        game.Snapshot($"match/spending-national-{players}-players");
        game.CloseSpendPanel();
        game.Press(Key.Escape);

        game.EndTurn();
        game.Wait(1.6);
        game.Snapshot($"match/hand-over-{players}-players");
        game.TakeOver();

        var footer = game.GameView.summaryFooter;
        game.GameView.ChangeFocus(GameView.Viewfocus.turnSummary);
        footer.Show();
        game.Wait(1);
        // The values are put in by hand, one gain and one loss, so the footer is filled without a
        // turn having to produce them.
        footer.cells[0].ShowVoteValue(17, gain: true);
        footer.cells[1].ShowNatValue(62_500, gain: false);
        game.Wait(0.7);
        game.Snapshot($"match/footer-{players}-players");
    }

    // Everybody stands in Ohio, and the first seat has a running mate, a rank and the money of three groups.
    private static void Crowd(CurrentLevelData match)
    {
        var (board, first) = (match.countryModel, match.Players[0]);
        // Counts down from 6 starting with the last seat: with five players the last seat stands
        // at 6 and the first at 2.
        board.GetTrack("OHIO").PlayerPositionList =
            [.. match.Players.Reverse().Select((player, i) => new PlayerPositionModel { name = player.Id, position = 6 - i })];
        (first.vpId, first.RankingPoints) = ("june-nakashima", 1200);
        // False sorts before true, so groups that cover Ohio come first and others only make up
        // the three.
        foreach (var group in board.sigList.Values.OrderBy(group => !group.Covers("OHIO")).Take(3))
            match.GiveGroup(group.name, 87_500);
    }
}
