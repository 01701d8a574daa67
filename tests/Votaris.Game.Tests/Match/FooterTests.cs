/*
 * Checks the summary footer shown between turns and the progress bar of a single track. The footer
 * test runs in a match whose scores and positions are written by hand, and its later steps build
 * on the total of 120 that the first ones establish. The bar test needs no match, just a track
 * model and a callback that tells when the movement is over.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class FooterTests
{
    [Fact]
    public void The_cards_start_from_last_turns_score_and_count_gains_up_and_losses_down()
    {
        using var game = GameDriver.InMatch();
        var (footer, me, rival) = (game.GameView.summaryFooter, game.Match.Players[0], game.Match.Players[1]);
        var ohio = game.Board.GetTrack("OHIO");
        // The card starts from 120, the entry before the newest, and not from 150.
        me.turnElectoralCount = [0, 120, 150];
        ohio.PlayerPositionList = [new() { name = me.Id, prevPosition = 5, position = 8 }];
        game.Board.GetTrack("WYO").PlayerPositionList = [new() { name = rival.Id, prevPosition = 2, position = 6 }];

        // Shown again while the last cards are still leaving, it keeps the new ones.
        footer.Show();
        footer.Hide();
        game.Wait(0.5);
        footer.Show();
        game.Wait(2);
        Assert.Equal(["120", "0"], footer.FindAll<TextTicker>().Select(ticker => ticker.Text));
        // The integer division rounds half of an odd total up, so 101 votes would give 51.
        Assert.Equal([(ohio.TotalPosiblePopularVotes + 1) / 2, 0], footer.cells.Select(cell => cell.finalPopularVotes));

        var (card, finished) = (footer.GetPlayerFooterCell(me)!, 0);
        card.ShowNatValue(62_500, gain: true, () => finished++);
        card.ShowVoteValue(12, gain: false, () => finished++);
        Assert.Equal(($"${0:F1}K", "12"), (card.gainBox.cost.Text, card.lossBox.cost.Text));
        game.Wait(UIGainLossBox.TICKER_ANIM_TIME + 0.1);
        // The gain has climbed from zero to its amount and the loss has run down to zero. Two
        // callbacks were passed, but finished is 1.
        Assert.Equal(($"${62.5}K", "0", 1), (card.gainBox.cost.Text, card.lossBox.cost.Text, finished));

        // Money keeps the unit in which the game writes it, billions too.
        card.ShowNatValue(2_500_000_000, gain: false);
        Assert.Equal($"${2.5:F1}B", card.lossBox.cost.Text);

        // Counts that overlap lose nothing.
        var ticker = card.textTickers[0];
        ticker.AddPrimaryVotes(10, 0, 5);
        game.Wait(0.2);
        // 120 + 10 + 7 = 137: the second count has to build on the first one's target, not on the
        // number on screen when it cuts in.
        ticker.AddPrimaryVotes(7, 0, 1);
        footer.HideAllPopUps();
        game.Wait(1);
        Assert.Equal(("137", false), (ticker.Text, card.gainBox.cost.IsShowing));
    }

    [Theory]
    [InlineData(8, 10, false, true)]
    [InlineData(8, 9, false, false)]
    [InlineData(8, 10, true, false)]
    [InlineData(10, 10, false, false)]
    public void A_bar_celebrates_only_a_track_that_it_has_just_won(int from, int to, bool clashedAtTheTop, bool celebrates)
    {
        using var game = GameDriver.Bare();
        var track = new DistrictPositionModel { maxConflict = clashedAtTheTop };
        track.PlayerPositionList.Add(new() { prevPosition = from });
        var bar = new UIProgressSlider { district = track };
        game.Show(bar);
        bar.Setup(from, new PlayerModel());

        bool finished = false;
        bar.SetPosition(to, animated: true, () => finished = true);
        // The callback has to come even when the bar has no way to go, as from 10 to 10, or this
        // wait would not end well.
        game.WaitUntil(() => finished);
        Assert.Equal((to, celebrates), (bar.value, game.Sounds.Contains(SoundType.State_Victory)));
    }
}
