/*
 * Buys and takes back steps through the spend panel and checks the row's position, its two buttons
 * and the purses behind them. Matches are prepared through Prepare or by changing the model
 * directly, with Place for positions and Pay for base money, before the panel is opened. RowOf
 * then reads the acting row as position, can spend, can remove, which is the form most assertions
 * here take. Other tests reach the panel from the national bar, with a controller and from a
 * group's tab.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class SpendPanelTests
{
    [Fact]
    public void Steps_are_bought_with_group_money_first_and_taken_back_to_their_sources_within_the_caps()
    {
        // Must pay for one step in Ohio but not for two, so that the second step draws on both
        // purses.
        const int groupMoney = 60_000;
        using var game = GameDriver.InMatch(new()
        {
            Prepare = match =>
            {
                match.GiveGroup("INDUSTRY", groupMoney);
                Place(match, "WYO", match.Players[0], 7);
            },
        });
        var (me, sheet) = (game.ActingPlayer, game.GameView.spendOverview);
        int cost = game.Board.GetTrack("OHIO").CampaignCost;
        Assert.Equal(["INDUSTRY"], sheet.cells.Where(tab => tab.IsShowing).Select(tab => tab.sigName));

        // A newcomer may take two steps.
        game.OpenSpendPanel("OHIO");
        Assert.Equal((0, true, false), Row());
        Assert.True(game.Shows("Electoral Votes") && game.Shows("5.8M"));
        game.PressSteps(1);
        Assert.Equal((groupMoney - cost, PlayerModel.DEFAULT_HOURS), Purse());
        game.PressSteps(1);
        Assert.Equal((2, false, true), Row());
        // If a step cost 40,000, the first would leave the group 20,000. The second would take
        // those and 20,000 of base money, which is the default + 60,000 - 80,000.
        Assert.Equal((0, PlayerModel.DEFAULT_HOURS + groupMoney - 2 * cost), Purse());
        game.Wait(0.5);
        Assert.Equal(MoneyText.Format(me.TotalHoursRemaining), sheet.CharacterProfile.TotalAssets.Text);
        Assert.True(game.Shows($"{MoneyText.Format(me.BaseHoursRemaining)} campaign"));

        // The plan is still there when the state is opened again.
        game.CloseSpendPanel();
        Assert.True(game.Selector.GetSelector("OHIO").canvasOverlay.pendingTurnImage.IsShowing);
        game.OpenSpendPanel("OHIO");
        game.PressSteps(-1);
        // Taking a step back refunds the base money first: in the same example the base is full
        // again and the group has 20,000.
        Assert.Equal((groupMoney - cost, PlayerModel.DEFAULT_HOURS), Purse());
        game.PressSteps(-1);
        Assert.Equal((0, true, false), Row());
        Assert.Equal((groupMoney, PlayerModel.DEFAULT_HOURS), Purse());
        game.CloseSpendPanel();
        Assert.False(game.Selector.GetSelector("OHIO").canvasOverlay.pendingTurnImage.IsShowing);

        // From a position that has been won, the way is open to the top, and closed downwards.
        game.OpenSpendPanel("WYO");
        Assert.Equal((7, true, false), Row());
        // Three steps lead from 7 to the top at 10, more than the two a newcomer gets. Taking them
        // back stops at 7, as only steps of this turn can be undone.
        game.PressSteps(3);
        Assert.Equal((10, false, true), Row());
        game.PressSteps(-3);
        Assert.Equal((7, true, false), Row());
        // A state whose steps are all taken back leaves no entry behind, not even an empty one.
        Assert.Empty(me.campaignSpend);
        // Two steps in Ohio and three in Wyoming, each bought once and taken back once, make five
        // of either sound.
        Assert.Equal(5, game.Sounds.Count(sound => sound == SoundType.State_Spend));
        Assert.Equal(5, game.Sounds.Count(sound => sound == SoundType.State_Remove));

        (int, bool, bool) Row() => RowOf(game);

        (int Group, int Base) Purse() => (sheet.GetCell("INDUSTRY")!.currSpendValue, me.BaseHoursRemaining);
    }

    [Fact]
    public void A_national_group_takes_only_base_money_and_closing_it_leads_back_to_the_bar()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 2, Prepare = match => Pay(match, 900_000) });
        var me = game.ActingPlayer;
        // Copied before anything is bought, so the later comparison is with the old amounts and
        // not with the live dictionary.
        var groupMoney = me.sigBonusesCarryOver.ToArray();
        game.Click("National");
        game.Wait(0.5);
        // A group where the player has no position yet, so the row starts at 0 and the newcomer's
        // limit of two steps applies.
        var group = game.NationalBar.nationalGroups.First(row => row.district.GetPlayerPosition(me.Id) is null);

        game.Click(group);
        game.PressSteps(2);
        Assert.Equal((2, false, true), RowOf(game));
        Assert.False(game.Shows("Popular votes"));
        game.PressSteps(-1);
        // One step is left and its whole price is booked under Campaign, with no second entry for
        // group money.
        Assert.Equal([new(TurnSpending.Campaign, group.district.CampaignCost)], me.campaignSpend[group.Name]);
        Assert.Equal(groupMoney, me.sigBonusesCarryOver);

        // The first Escape closes only the panel and leaves the bar open; the second closes the
        // bar, so that the map can be used again.
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.True(game.NationalBar.IsDisplayed() && !game.SpendPanel.IsOpen);
        game.Press(Key.Escape);
        game.Wait(0.6);
        game.SpendOn("WYO");
        game.PlayTurn();
        Assert.NotNull(game.Board.nationalList[group.Name].GetPlayerPosition(me.Id));
    }

    /// <summary>
    /// The texts also choose the setup: the body looks for "primary", "won" and "dollar" in them.
    /// Rewording one without its keyword would leave that obstacle out.
    /// </summary>
    [Theory]
    [InlineData("a rival has won it")]
    [InlineData("a dollar is missing")]
    [InlineData("its primary is closed")]
    public void No_step_can_be_bought_in_a_state_when(string reason)
    {
        using var game = GameDriver.InMatch(new() { Map = reason.Contains("primary") ? MapIds.Primary : MapIds.Classic });
        game.ReachPlanning();
        var match = game.Match;
        // On the classic map this is simply the first state; in a primary it is the first one that
        // is not open this turn.
        var track = game.Board.collegeList.Values.Select(state => state.Track)
            .First(track => !match.IsPrimary || !game.Board.IsOpen(track.name));
        if (reason.Contains("won"))
            Place(match, track.name, match.Players[1], 10);
        // One less than the price, the largest sum that still must not buy a step.
        if (reason.Contains("dollar"))
            Pay(match, track.CampaignCost - 1);

        game.OpenSpendPanel(track.name);
        Assert.Equal((0, false, false), RowOf(game));
        // Clicks at the button's place on the screen, since the button itself is disabled, and
        // nothing may be spent by it.
        game.ClickAt(game.SpendPanel.ActingRow!.spendButton.ScreenPosition);
        Assert.Empty(game.ActingPlayer.campaignSpend);
    }

    [Fact]
    public void A_controller_plays_a_whole_turn()
    {
        using var game = GameDriver.InMatch(new() { Players = 3 }, new() { Controller = true });
        var me = game.ActingPlayer;

        // A press too many at the cap must neither undo a step nor close the panel.
        PressAll(Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal((2, false, true), RowOf(game));
        PressAll(Key.PadX);
        game.Snapshot("match/spending-controller");
        // Left and Enter take one of the two steps back, so the total is the price of a single
        // step in Kansas.
        PressAll(Key.Enter, Key.Left, Key.Enter, Key.Escape);
        Assert.Equal(game.Board.GetTrack("KAN").CampaignCost, me.getSpendTotal());
        Assert.Equal("KAN", game.Selector.HighlightedState?.district);

        // Through the rail to the national groups, and back.
        PressAll(Key.PadX, Key.Down, Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.PadX);
        Assert.Equal(["KAN", game.Board.nationalList.GetAt(0).Key], me.campaignSpend.Keys);

        // Below the map lie the cards.
        for (int press = 0; press < 8 && game.Stage.Input.Selected is not UIInGameCharacterCell; press++)
            PressAll(Key.Down);
        PressAll(Key.Right, Key.Right, Key.Enter);
        Assert.Same(me, game.GameView.characterBar.currentFilter);

        PressAll(Key.PadY);
        game.WaitForComputer();
        game.ReachPlanning();
        Assert.NotNull(game.Board.GetTrack("KAN").GetPlayerPosition(me.Id));
        // The filter that was switched on before the turn ended must not be left over in the next.
        Assert.False(game.Selector.fader.IsShowing);

        void PressAll(params Key[] keys) => keys.ForEach(key =>
        {
            game.Press(key);
            game.Wait(0.6);
        });
    }

    [Fact]
    public void A_tab_opens_its_group_and_a_turn_ended_just_after_closing_the_panel_stays_ended()
    {
        using var game = GameDriver.InMatch(new()
        {
            Turns = 8,
            Prepare = match => match.countryModel.sigList.Keys.ForEach(group => match.GiveGroup(group, 50_000)),
        });
        var tab = game.GameView.spendOverview.GetCell("INDUSTRY")!;
        game.OpenSpendPanel("TENN");
        game.Click(tab.SpendButton);
        game.Wait(0.6);
        // The tab closes Tennessee's panel, slides out and makes its group the selector's key.
        Assert.Equal((false, "INDUSTRY", true), (game.SpendPanel.IsOpen, game.Selector.selectorKey, tab.slideOut));

        game.OpenSpendPanel("OHIO");
        game.Wait(0.5);
        game.Snapshot("match/spending-all-groups");
        // A long name takes a second line in a taller tab: none is drawn smaller than the rest, and all nine stay in reach.
        var tabs = game.GameView.spendOverview.cells;
        Assert.All(tabs.SelectMany(tab => tab.FindAll<Label>()), name => Assert.Equal(name.Style.Size, name.TextLayout.FontSize));
        Assert.All(tabs, tab => Assert.True(tab.SpendButton.IsReachable, tab.sigName));
        // No wait between the two keys: the turn ends while the panel is still closing, and the
        // end of that closing must not pull the focus back from the summary.
        game.Press(Key.Escape);
        game.Press(Key.PadY);
        game.Wait(0.3);
        Assert.Equal(GameView.Viewfocus.turnSummary, game.GameView.currentFocus);
    }

    /// <summary>
    /// Needs an open panel with an acting row, and cuts the row's float value down to a whole
    /// position.
    /// </summary>
    private static (int Position, bool CanSpend, bool CanRemove) RowOf(GameDriver game)
    {
        var row = game.SpendPanel.ActingRow!;
        return ((int)row.value, row.spendButton.Interactable, row.removeButton.Interactable);
    }

    /// <summary>
    /// Replaces the track's whole list, so any other player's position there is gone afterwards.
    /// </summary>
    private static void Place(CurrentLevelData match, string district, PlayerModel player, int position) =>
        match.countryModel.GetTrack(district).PlayerPositionList = [new() { name = player.Id, position = position }];

    /// <summary>
    /// Sets the first player's base money to this amount rather than adding to it; group money is
    /// left alone.
    /// </summary>
    private static void Pay(CurrentLevelData match, int dollars) => match.Players[0].BaseHoursRemaining = dollars;
}
