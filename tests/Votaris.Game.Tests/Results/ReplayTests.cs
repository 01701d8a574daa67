/*
 * Plays whole matches through GameDriver and checks the animated replay that runs between the end
 * of a turn and its summary. A test starts a match, hands PlaySeats one plan per seat, then moves
 * the clock on with Wait, WaitUntil or WaitForSound to the moment it wants to look at. Bars and
 * Scores read the sliders in the drawer and the tickers in the footer, and the results are
 * compared with the match and the board. The list of sounds is the other witness: it keeps
 * growing, so a test that waits for a sound must clear earlier ones first.
 */
using System.Globalization;
using static Votaris.Game.App.SoundType;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Results;

public sealed class ReplayTests
{
    [Fact]
    public void A_turn_is_replayed_in_order_with_its_moves_clashes_leads_and_wins()
    {
        // The first turn only sets the scene: seat 1 leads OHIO with 2 and puts 8 into TEX against
        // 3. The second turn then holds one of each kind of event: equal bids in IOWA, a lead in
        // OHIO that changes hands, a national group, and a win in TEX.
        using var game = Seats(2);
        game.PlaySeats("OHIO 2, TEX 8", "TEX 3");
        game.PlaySeats("TEX 2, IOWA 2", "SMALLBUSINESS 4, OHIO 7, IOWA 2");
        var (drawer, footer) = (game.Drawer, game.Get<UIFooter>());
        // The cells stand in the order in which the replay visits them: the clash, the new lead,
        // the national group, the win. A change to that order also changes the list of sounds
        // expected at the end.
        Assert.Equal(["IOWA", "OHIO", "SMALLBUSINESS", "TEX"], drawer.cells.Select(cell => cell.districtName));
        // Drops what was heard up to here, so that the waits below cannot be met by an older sound
        // and the list compared at the end starts with this replay.
        game.Sounds.Clear();

        WaitForSound(game, Conflict_Clash);
        Assert.Equal([2, 2], Bars(game, "IOWA"));
        game.Wait(0.15);
        game.Snapshot("results/replay-clash-opening");
        game.Wait(1.4);
        game.Snapshot("results/replay-clash");

        WaitForSound(game, Vote_Gain);
        // The first Vote_Gain belongs to OHIO, so the clash is over by now: two equal bids of 2
        // have brought both IOWA bars back to 0.
        Assert.Equal([0, 0], Bars(game, "IOWA"));
        Assert.Equal("OHIO", game.Selector.getSelection());
        game.Wait(0.8);
        game.Snapshot("results/replay-lead");
        // Alpha is set to 0 on both sides, so that only the hue is compared and the state of a
        // fade does not matter. The hue is that of seat 2, whose 7 overtook the 2 of seat 1.
        Assert.Equal(game.Match.Players[1].PlayerColor.WithAlpha(0), game.Selector.GetSelector("OHIO").targetColor.WithAlpha(0));

        // Counts to two because the gain in OHIO is still in the list, and a plain WaitForSound
        // would be met by it. The second gain is for SMALLBUSINESS, which is no state on the map,
        // so nothing is selected.
        game.WaitUntil(() => game.Sounds.Count(sound => sound == Vote_Gain) == 2);
        Assert.Null(game.Selector.getSelection());
        game.Wait(1);
        game.Snapshot("results/replay-national");

        // Fetched before the win, to show that the mark is off until then and comes on within
        // three seconds of the victory being shown.
        var star = game.Selector.GetSelector("TEX").canvasOverlay.completionMark;
        Assert.False(star.Active);
        WaitForSound(game, State_Victory);
        game.Wait(0.35);
        game.Snapshot("results/replay-win");
        game.WaitUntil(() => star.Active, seconds: 3);

        game.WaitUntil(() => game.Get<UnifiedSummaryController>().summaryCompleted);
        Assert.Equal(game.Match.Players.Select(player => $"{player.votes}"), Scores(game));
        // The slider sound follows the size of the move: 2 in IOWA and TEX is short, 4 in
        // SMALLBUSINESS is medium, 7 in OHIO is long. Only as many sounds as are listed get
        // compared, so later ones do no harm.
        SoundType[] heard =
        [
            Slider_Short, Conflict_Clash, Vs_Popup, Vs_Popup,
            Slider_Long, Vote_Gain,
            Slider_Medium, Vote_Gain,
            Slider_Short, State_Victory,
        ];
        Assert.Equal(heard, game.Sounds.Take(heard.Length));

        // Planning must start clean: no cells left in the drawer or footer, and the camera back at
        // the centre at its largest zoom.
        game.ReachPlanning();
        Assert.Empty(drawer.cells);
        Assert.Empty(footer.cells);
        Assert.Equal((Vector2.Zero, game.Camera.MaxZoom), (game.Camera.Center, game.Camera.Zoom));
    }

    [Theory]
    [InlineData("five", 1024, 768, "OHIO 3", "OHIO 3", "OHIO 3", "OHIO 3", "OHIO 3")]
    [InlineData("twice", 2560, 1080, "OHIO 3", "OHIO 3", "OHIO 2", "OHIO 1", "OHIO 1")]
    [InlineData("three", 1600, 900, "OHIO 2", "OHIO 2", "OHIO 2, TEX 1")]
    public void Clashes_leave_score_and_bars_as_the_board_has_them(string name, int width, int height, params string[] plans)
    {
        using var game = Seats(plans.Length);
        game.Resize(width, height);
        game.PlaySeats(plans);
        WaitForSound(game, Conflict_Clash);
        // The name picks the moment of the picture as well as its file. The plans of "twice" hold
        // two pairs of equal bids, 3 and 3, then 1 and 1, so its picture is taken later, 5.5
        // seconds after the first clash sound.
        game.Wait(name == "twice" ? 5.5 : 2.4);
        game.Snapshot($"results/replay-clash-{name}");

        game.WaitUntil(() => game.Get<UnifiedSummaryController>().summaryCompleted, seconds: 30);
        Assert.Equal(game.Match.Players.Select(player => $"{player.votes}"), Scores(game));
        // Sequences are compared in order, so the sliders must stand in the order of
        // PlayerPositionList as well as show its values. The cast is there because a slider value
        // is a float.
        Assert.Equal(game.Board.GetTrack("OHIO").PlayerPositionList.Select(entry => (float)entry.position), Bars(game, "OHIO"));
    }

    [Fact]
    public void Skip_at_any_moment_reaches_the_summary_once()
    {
        using var game = Seats(2);
        var (replay, summaries) = (game.Get<UnifiedSummaryController>(), 0);
        // The count runs on over all the turns of this test, so a summary entered twice in one
        // turn shows up as one too many.
        game.Board.OnPlayPhaseUpdated += phase => summaries += phase == PlayPhaseEnum.PLAY_TURNSUMMARY ? 1 : 0;

        // In the opening, the scroll, the move, the clash, before the bars fall back, and when the replay is closing by itself.
        foreach (var (turn, moment) in new[] { 0, 1.1, 1.4, 3, 4.2, 5.2, 6 }.Index())
        {
            // The same equal bids each turn give a clash each time, so that the moments fall at
            // like points of each replay.
            game.PlaySeats("IOWA 1", "IOWA 1");
            game.Wait(moment);
            replay.OnSkipButtonClicked();
            game.Wait(0.4);
            // A second press, 0.4 seconds after the first, must not complete the replay again.
            replay.OnSkipButtonClicked();

            game.WaitUntil(() => game.Get<TurnSummaryView>().continueButton.IsReachable, seconds: 4);
            // Leaves time for a late second completion to show itself before the counts are
            // checked. Index starts at 0, so after the first replay both counts must be 1, and
            // after the last of the seven they must be 7.
            game.Wait(3);
            Assert.Equal(turn + 1, summaries);
            Assert.Equal(turn + 1, game.Logged.Count(entry => entry.Message == "Unified Summary controller complete"));
            Assert.False(game.Drawer.IsVisible());
        }
    }

    [Fact]
    public void The_footer_leaves_a_skipped_replay_with_the_score_that_the_summary_then_gives()
    {
        using var game = Seats(3);
        game.PlaySeats("IOWA 1, TEX 3", "OHIO 4", "");
        game.Wait(1.5);
        game.Click("Skip");
        game.Wait(1.2);
        var footer = game.Get<UIFooter>();
        Assert.True(footer.cells[0].IsShowing, "the footer is still on its way out");
        // Copied into an array at once, because Scores is lazy and would otherwise read the footer
        // only when it is compared, after the summary has come up.
        string[] scores = [.. Scores(game)];
        string[] popular = [.. footer.cells.Select(cell => cell.popularVotes.Text)];
        game.Snapshot("results/replay-skipped");

        var summary = game.SkipToSummary();
        Assert.Equal(summary.cells.Select(cell => cell.electorsLabel.Text), scores);
        Assert.Equal(summary.cells.Select(cell => cell.popularVotes.Text), popular);
        Assert.Equal($"{game.Match.Players[0].votes}", scores[0]);
        Assert.True(game.Match.Players[0].votes >= game.Board.GetTrack("TEX").VoteValue, "the seat took Texas");
    }

    /// <summary>
    /// The footer comes in with the popular vote that the last summary gave: also for a seat whose lead is about to be
    /// taken, and in a state whose share of the vote is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("OHIO 1")]
    [InlineData("TEX 5")]
    public void The_footer_opens_a_replay_with_the_popular_vote_that_the_last_summary_gave(string secondTurn)
    {
        using var game = Seats(2);
        game.PlaySeats("TEX 3", "IOWA 4");
        string[] given = [.. game.SkipToSummary().cells.Select(cell => cell.popularVotes.Text)];
        // Makes sure that the comparison below is not merely between zeros: 3 steps in TEX already
        // count towards the popular vote.
        Assert.NotEqual("0", given[0]);

        // With OHIO 1 the lead in TEX stays as it was; with TEX 5 seat 2 overtakes the 3 of seat
        // 1. In both cases the footer must still open with the old figures, as the new moves have
        // not been replayed yet.
        game.PlaySeats("", secondTurn);
        game.WaitUntil(() => game.Get<UIFooter>().cells.Count == 2);
        Assert.Equal(given, game.Get<UIFooter>().cells.Select(cell => cell.popularVotes.Text));
    }

    [Fact]
    public void A_turn_without_moves_shows_one_card_and_ends_by_itself()
    {
        using var game = Seats(3);
        game.PlaySeats("", "", "");
        game.Wait(0.95);
        // With no plans at all there is still one cell, and it has a slider for each of the three
        // seats, all at 0.
        Assert.Equal([0, 0, 0], Assert.Single(game.Drawer.cells).sliders.Select(slider => slider.value));
        game.Snapshot("results/replay-no-moves");
        game.WaitFor("TURN 1 OVER", seconds: 2);
    }

    [Fact]
    public void A_primary_counts_delegates_with_the_moves()
    {
        using var game = GameDriver.InMatch(new() { Map = MapIds.Primary, PassAndPlay = true });
        // Both seats bid in IOWA, 2 against 3, and in the next turn only seat 1 adds to it, so the
        // delegates are counted over a contested turn and an uncontested one.
        game.PlaySeats("IOWA 2", "IOWA 3");
        game.PlaySeats("IOWA 3", "");
        game.WaitFor("Delegate");
        game.WaitUntil(() => game.Get<UnifiedSummaryController>().summaryCompleted);
        Assert.Equal(game.Match.Players.Select(player => $"{player.votes}"), Scores(game));
    }

    [Fact]
    public void The_popular_vote_adds_up_whatever_the_number_format()
    {
        // Swaps the two separators of the invariant culture, so that 1,234 would be written 1.234.
        // A count that is written with the current culture and read back with another would come
        // out wrong. It is set before the match starts, so the whole match runs under it.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberGroupSeparator = ".", NumberDecimalSeparator = "," } };
        using var game = Seats(2);
        game.PlaySeats("IOWA 5, OHIO 5, TEX 2", "CALIF 2");
        game.WaitUntil(() => game.Get<UnifiedSummaryController>().summaryCompleted, seconds: 20);

        // Written as the turn summary writes it, whatever the culture; a lead short of the third step counts nothing yet.
        int votes = game.Board.Tracks.Where(track => track.LeaderPosition == 5).Sum(track => track.TotalPosiblePopularVotes / 2);
        // Seat 2 has only 2 steps in CALIF and so reads 0. The halves are taken per state in whole
        // numbers and then added, so halving the sum instead could differ by a vote when two
        // totals are odd.
        Assert.Equal([votes.ToString("n0", CultureInfo.InvariantCulture), "0"],
            game.Get<UIFooter>().cells.Select(cell => cell.popularVotes.Text));
    }

    [Fact]
    public void A_step_with_nothing_to_show_still_finishes()
    {
        using var game = Seats(2);
        game.PlaySeats("SMALLBUSINESS 4", "");
        game.PlaySeats("OHIO 1", "");
        var (drawer, finished) = (game.Drawer, 0);
        // Calls the steps directly with arguments that leave them little or nothing to animate: a
        // national group, a former leader who has no seat, and an empty list of moves. Each must
        // still call back, since the shared counter has to reach 3 within half a second.
        drawer.StartRoutine(drawer.PresentLead("SMALLBUSINESS", "Player 2", "Player 1", position: 4, () => finished++));
        drawer.StartRoutine(drawer.PresentLead("OHIO", "Player who has left", "Player 1", position: 2, () => finished++));
        drawer.StartRoutine(drawer.PresentMoves("OHIO", [], () => finished++));
        game.Wait(0.5);
        Assert.Equal(3, finished);
    }

    [Fact]
    public void The_strip_of_phases_lights_the_spending_during_the_replay_only()
    {
        using var game = Seats(2);
        var strip = game.Drawer.Add(new TurnCompleteHeaderController());
        game.PlaySeats("", "");
        strip.Display();
        // Pressing skip marks the strip as skipped but leaves the spending tab lit; the tab goes
        // white only once the turn is over.
        game.Click(strip.skipButton);
        Assert.True(strip.IsSkipped);
        Assert.Equal([Theme.Blue, SKColors.White], new[] { strip.spendingTab.Color, strip.winsTab.Color });
        game.WaitFor("TURN 1 OVER");
        Assert.Equal(SKColors.White, strip.spendingTab.Color);
    }

    /// <summary>
    /// Pass-and-play lets one driver play all the seats, which is what allows PlaySeats to take a
    /// plan for each.
    /// </summary>
    private static GameDriver Seats(int players) => GameDriver.InMatch(new() { Players = players, PassAndPlay = true });

    /// <summary>
    /// Looks through the whole list, so a sound heard earlier and not cleared satisfies it.
    /// </summary>
    private static void WaitForSound(GameDriver game, SoundType sound) => game.WaitUntil(() => game.Sounds.Contains(sound));

    /// <summary>
    /// The district must have a cell in the drawer when this is called, so it is of no use once
    /// planning has emptied the drawer.
    /// </summary>
    private static IEnumerable<float> Bars(GameDriver game, string district) =>
        game.Drawer.GetCell(district)!.sliders.Select(slider => slider.value);

    /// <summary>
    /// Lazy: the tickers are read when the result is enumerated. Copy it to an array to keep the
    /// values of one moment.
    /// </summary>
    private static IEnumerable<string> Scores(GameDriver game) =>
        game.Get<UIFooter>().cells.Select(cell => cell.textTickers[0].Text);
}
