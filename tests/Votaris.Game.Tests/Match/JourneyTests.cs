namespace Votaris.Game.Tests.Matches;

/// <summary>Whole turns, through every panel a player uses, with the purse counted at each step.</summary>
public sealed class JourneyTests
{
    private const string Industry = "INDUSTRY";

    [Fact]
    public void A_player_goes_through_every_panel_turn_after_turn_and_not_a_dollar_goes_astray()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 2, Prepare = match => match.GiveGroup(Industry, 60_000) });
        game.UseBuiltInContent();
        var me = game.ActingPlayer;
        int purse = me.TotalHoursRemaining;

        // A picked group leads to its states, which take that group's money first.
        game.Click("Groups");
        game.Wait(0.6);
        game.Click(game.SigPanel.GetButton(Industry)!);
        game.WaitForCamera();
        var state = game.Board.sigList[Industry].collegeList.Select(game.Board.GetTrack)
            .First(track => !track.IsWon && track.GetPlayerPosition(me.Id) is null);
        game.SpendOn(state.name, steps: 2);
        Assert.Equal(Math.Max(0, 60_000 - 2 * state.CampaignCost), me.sigBonusesCarryOver[Industry]);
        AssertPurse();
        game.Click("Close Groups");
        game.Wait(1.1);

        // A national group: two steps, one taken back.
        game.Click("National");
        game.Wait(0.5);
        var group = game.NationalBar.nationalGroups.First(row => row.district.GetPlayerPosition(me.Id) is null);
        game.Click(group);
        game.PressSteps(2);
        game.PressSteps(-1);
        AssertPurse();
        game.Press(Key.Escape);
        game.Wait(0.5);
        game.Press(Key.Escape);
        game.Wait(0.6);
        Assert.Equal(GameView.Viewfocus.map, game.GameView.currentFocus);

        // An opponent's filter, and the lessons on the groups, change nothing that is planned.
        var rival = game.GameView.characterBar.cells[0];
        game.Click(rival);
        game.Wait(0.6);
        Assert.Same(rival.player, game.GameView.characterBar.currentFilter);
        game.Click(rival);
        game.Wait(0.6);
        game.OpenOptions();
        game.Click("Special Interest Groups");
        game.Wait(0.6);
        Assert.True(game.Get<EducationView>().IsShowing);
        game.Press(Key.Escape);
        game.Wait(0.6);
        game.Press(Key.Escape);
        game.Wait(0.6);
        AssertPurse();
        Assert.Equal([state.name, group.Name], me.campaignSpend.Keys);

        // Left halfway, the turn starts again with every dollar back where it came from.
        game.LeaveMatch();
        game.ResumeMatch();
        me = game.ActingPlayer;
        Assert.Empty(me.campaignSpend);
        Assert.Equal(purse, me.TotalHoursRemaining);
        Assert.Equal(60_000, me.sigBonusesCarryOver[Industry]);

        // Planned again, a debate asked for, and the turn ended: the steps stand on the board.
        game.SpendOn(state.name, steps: 2);
        game.ScheduleDebate();
        game.EndTurn();
        game.PressOnUntil(() => game.DebateScreen.IsOpen);
        Assert.Equal(2, game.Board.GetTrack(state.name).PositionOf(me.Id));
        int beforeDebate = me.BaseHoursRemaining;
        int reward = game.Match.Debates[0].Reward;
        game.AnswerQuestions(true, true, true, true);
        game.Wait(1.5);
        game.Click("OK");
        game.WaitUntil(() => game.CanEndTurn);
        Assert.Equal(beforeDebate + reward, me.BaseHoursRemaining);

        // The ring pays its boost on its turn, and the turns go on against both rivals.
        var boost = game.Main.Config.BoostsData[0];
        while (game.Board.turnNumber < boost.turnNumber)
        {
            game.SpendOn(state.name);
            game.PlayTurn();
        }

        game.Wait(1);
        int beforeBoost = me.BaseHoursRemaining;
        game.Click(game.Get<BoostButton>().Button);
        Assert.Equal(beforeBoost + boost.amount, me.BaseHoursRemaining);
        Assert.All(game.Match.Players, player => Assert.True(player.TotalHoursSpent > 0));

        void AssertPurse() => Assert.Equal(purse, me.TotalHoursRemaining + me.getSpendTotal());
    }
}
