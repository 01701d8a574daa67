/*
 * Plays through the special-interest and national group controls of a match: the tabs, the money
 * tab, the title strip, the coin on the menu button and the national bar. A picked group shows in
 * the panel, the strip, the selector and the fader at once, so the tests check these together
 * after each step. LeadFarms and Contest are handed over as Prepare to set up votes, money and
 * positions, while Toggled and Bars read the outcome back from the screen.
 */
using static Votaris.Game.Match.GamePlay;

namespace Votaris.Game.Tests.Matches;

public sealed class GroupPanelTests
{
    private const string Farms = "FARMCOUNTRY";
    private const string Veterans = "VETERANS";

    /// <summary>
    /// A click on a tab picks its group, a click on another tab moves the pick, and a second click
    /// on the same tab lets it go.
    /// </summary>
    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1024, 768)]
    [InlineData(4, 2560, 1080)]
    public void A_picked_group_raises_its_states_until_it_is_let_go(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 8, Prepare = match => LeadFarms(match, 90_000) });
        game.Resize(width, height);
        var (panel, strip) = (game.SigPanel, game.Get<SigTitleBar>());
        Assert.True(game.Get<SigMenuButton>().dollarSign.IsShowing);

        game.Click("Groups");
        game.Wait(0.6);
        Assert.Equal(game.Board.sigList.Keys, panel.sigButtons.Select(button => button.sigName));
        game.Snapshot($"match/groups-{players}-players");
        // A laid-out size equal to the style's size means that no name was shrunk to fit its tab.
        Assert.All(panel.sigButtons.SelectMany(button => button.FindAll<Label>()), name => Assert.Equal(name.Style.Size, name.TextLayout.FontSize));

        // Collected over all tabs, so that one failure names every state that cannot be reached
        // instead of just the first.
        List<string> hidden = [];
        foreach (var button in panel.sigButtons)
        {
            game.Click(button);
            // Picking moves the camera, so a state's reach is judged only when it has come to
            // rest.
            game.WaitForCamera();
            hidden.AddRange(button.GetSig().collegeList
                .Where(state => !game.Selector.GetSelector(state).canvasOverlay.IsReachable)
                .Select(state => $"{state} of {button.sigName}"));
        }

        Assert.Equal("", string.Join(", ", hidden));
        // The loop leaves its last tab picked. Farms must not be that one, or this click would let
        // it go instead of picking it.
        game.Click(panel.GetButton(Farms)!);
        game.Wait(0.8);
        Assert.Equal(Farms, game.Selector.selectorKey);
        Assert.Equal([Farms], Toggled(game));
        Assert.Contains(game.Texts(strip), text => text == game.ActingPlayer.player.playerName);
        game.Snapshot($"match/group-picked-{players}-players");

        game.Click(panel.GetButton(Farms)!);
        game.Wait(0.6);
        // isActive ends with the pick while the tabs stay out, which is why the next click needs
        // no reopening of the panel.
        Assert.False(game.Selector.AreSigStatesSelected() || strip.IsShowing || panel.isActive);

        // Closing the panel with a group picked lets that go too.
        game.Click(panel.GetButton(Farms)!);
        game.Click("Close Groups");
        game.Wait(1.1);
        Assert.False(panel.IsShowing || strip.IsShowing || game.Selector.fader.IsShowing);
        Assert.Empty(Toggled(game));
        Assert.Equal(game.Camera.MaxZoom, game.Camera.Zoom);
    }

    /// <summary>
    /// Follows one pick through everything that may cover or replace it: a state's spending panel,
    /// the player filter, the closing of the group and the end of the turn.
    /// </summary>
    [Fact]
    public void The_pick_outlasts_a_states_spending_panel_and_the_player_filter_but_not_the_turn()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Prepare = match => LeadFarms(match, 90_000) });
        var (panel, strip) = (game.SigPanel, game.Get<SigTitleBar>());
        var tab = game.Get<UISpendSheet>().GetCell(Farms)!;

        // The money tab opens its group from anywhere.
        game.Click("National");
        game.Click(tab.SpendButton);
        game.Wait(0.6);
        Assert.True(tab.slideOut && game.CanEndTurn && strip.IsShowing);

        game.OpenSpendPanel("IOWA");
        game.PressSteps(1);
        // While a state's panel is open, the toggled tabs are those of the groups related to that
        // state, and none can be clicked. Closing the panel puts the single picked tab back.
        Assert.Equal(game.Board.GetTrack("IOWA").GetRelatedSigs(game.Board).Select(group => group.name), Toggled(game));
        Assert.DoesNotContain(panel.sigButtons, button => button.Interactable);
        // The step on Iowa is paid from the group's money, so the tab falls from 90,000 by one
        // CampaignCost.
        Assert.Equal(90_000 - game.Board.GetTrack("IOWA").CampaignCost, tab.currSpendValue);
        game.Wait(0.5);
        game.Snapshot("match/group-spending");
        game.CloseSpendPanel();
        Assert.Equal([Farms], Toggled(game));
        Assert.True(game.Selector.IsSelectorKey(Farms) && strip.IsShowing);

        // The map stays dimmed for whichever of the two is left.
        game.Click("AI 1");
        // The first click sets the filter and this one clears it, which leaves the group as the
        // reason for the dimmed map.
        game.Click("AI 1");
        Assert.True(game.Selector.fader.IsShowing && game.Selector.IsSelectorKey(Farms));
        game.Click("AI 1");
        game.OpenSpendPanel("IOWA");
        // Closing the group closes Iowa's panel with it. The filter was set again by the third
        // click, so the map stays dimmed until the fourth clears it.
        game.Click("Close Group");
        Assert.True(game.Selector.fader.IsShowing);
        Assert.False(game.SpendPanel.IsOpen || game.Selector.AreSigStatesSelected());
        game.Click("AI 1");
        Assert.False(game.Selector.fader.IsShowing);

        game.Click(panel.GetButton(Farms)!);
        game.OpenSpendPanel("IOWA");
        game.EndTurn();
        game.Wait(0.6);
        Assert.False(tab.SpendButton.IsReachable || strip.IsShowing || game.Selector.AreSigStatesSelected());
        game.ReachPlanning();
        Assert.False(panel.IsShowing || panel.isActive);
    }

    /// <summary>
    /// Money, free steps and leadership are each taken away in turn while the others are in place,
    /// so every missing condition is seen to hide the coin by itself.
    /// </summary>
    [Fact]
    public void The_coin_shows_only_while_the_money_of_a_led_group_still_buys_a_step()
    {
        using var game = GameDriver.InMatch(new() { Prepare = match => LeadFarms(match, 0) });
        var (player, group) = (game.ActingPlayer, game.Board.sigList[Farms]);
        var tracks = group.collegeList.Select(key => game.Board.GetTrack(key)).ToList();
        var cheapest = tracks.MinBy(track => track.CampaignCost)!;
        // With the player at 10 in all the other states, only the cheapest one can still take a
        // step, and its cost alone decides.
        foreach (var track in tracks.Except([cheapest]))
            track.PlayerPositionList = [new() { name = player.Id, position = 10 }];

        Assert.False(HasCoin(0));
        Assert.False(HasCoin(cheapest.CampaignCost - 1));
        Assert.True(HasCoin(cheapest.CampaignCost));

        // Two planned steps use up what this state allows for now, so even 500,000 brings no coin.
        game.Spend(cheapest.name, 2);
        Assert.False(HasCoin(500_000));
        // From position 7 a third step may be planned on top of the two. Once it is, 7 + 3 = 10
        // and the coin goes again.
        cheapest.PlayerPositionList = [new() { name = player.Id, position = 7 }];
        Assert.True(HasCoin(500_000));
        game.Spend(cheapest.name);
        Assert.False(HasCoin(500_000));

        // The refund makes steps available again, so the lost leadership is the only thing left
        // that can hide the coin.
        player.RefundCampaign();
        group.leaderName = "AI 1";
        Assert.False(HasCoin(500_000));

        bool HasCoin(int money)
        {
            // This overwrites whatever the planned steps have left of the money. The event then
            // makes the button look again before the coin is read.
            player.sigBonusesCarryOver[Farms] = money;
            game.Main.Dispatch(NamedEvent.SigPanelButton_Update);
            return game.Get<SigMenuButton>().dollarSign.Active;
        }
    }

    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1024, 768)]
    [InlineData(4, 2560, 1080)]
    public void The_national_bar_shows_positions_holders_and_only_the_acting_players_plan(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players, Turns = 6, Prepare = Contest });
        game.Resize(width, height);
        var (me, rival) = (game.ActingPlayer, game.Match.Players[1]);
        Assert.Equal([new(2 / 3f, me.PlayerColor), new(1 / 3f, rival.PlayerColor)], game.Get<NationalGroupMenuButton>().pieChart);

        // A plan of the rival's, which the acting player must not see: the bar below keeps a
        // transparent width of 0.
        rival.recordMove(Veterans, 1, game.Board);
        game.Click("National");
        game.Wait(0.6);
        // Seven steps of 24 units make 168.
        Assert.Equal([(168, 0)], Bars(game, Veterans));
        game.Click(Veterans);
        game.PressSteps(2);
        game.Wait(0.5);
        Assert.True(game.Shows("NON-GEOGRAPHIC GROUPS"));
        // The acting player holds no position here, so the two planned steps show as 2 * 24 = 48
        // of transparent bar and nothing filled.
        Assert.Equal([(168, 0), (0, 48)], Bars(game, Veterans));
        // Only the track with a player at 10 carries the pip; 7 in Veterans is not enough.
        Assert.Equal(["LABORUNIONS"], game.NationalBar.nationalGroups.Where(row => row.winPip.Active).Select(row => row.Name));
        game.Snapshot($"match/national-{players}-players");

        // Opened again before the closing is over, it stays.
        game.CloseSpendPanel();
        game.Click("Close National Groups");
        game.Wait(0.2);
        game.Click("National");
        game.Wait(1);
        Assert.True(game.NationalBar is { IsShowing: true } bar && bar.IsDisplayed());
        // A closing that finished late would put the map back in control beneath an open bar.
        Assert.Equal(PresentationState.STATE_OTHER, game.GamePlay.currentPresentationState);

        game.Press(Key.Escape);
        game.Wait(0.6);
        Assert.False(game.NationalBar.IsShowing || game.Selector.fader.IsShowing);
        Assert.Equal(PresentationState.STATE_MAP_CONTROL, game.GamePlay.currentPresentationState);
    }

    /// <summary>
    /// Keeps the order of the tabs, which the sequence comparisons in the tests rely on.
    /// </summary>
    private static IEnumerable<string> Toggled(GameDriver game) =>
        game.SigPanel.sigButtons.Where(button => button.isToggled).Select(button => button.sigName);

    /// <summary>
    /// Gives the filled and the transparent width of each bar in view. Hidden bars are left out, so
    /// a player with neither position nor plan adds no pair.
    /// </summary>
    private static IEnumerable<(float, float)> Bars(GameDriver game, string group) =>
        game.NationalBar.nationalGroups.Single(row => row.Name == group).candidateGraphs
            .Where(bar => bar.IsShowing)
            .Select(bar => (bar.FillLayout.Width, bar.TransparentLayout.Width));

    /// <summary>
    /// The first seat gets 56% of MaxLevel and seat n gets 20% / n, cut to whole votes: with a
    /// MaxLevel of 100 and five players, 56, 20, 10, 6 and 5. The shares stay below the whole for
    /// the player counts used here.
    /// </summary>
    private static void LeadFarms(CurrentLevelData match, int money)
    {
        var (group, me) = (match.countryModel.sigList[Farms], match.Players[0]);
        group.playerVotes = new(match.Players.Select((player, seat) =>
            KeyValuePair.Create(player.Id, (int)(group.MaxLevel * (seat == 0 ? 0.56 : 0.2 / seat)))));
        (group.hasLeader, group.leaderName, me.sigBonusesCarryOver[Farms]) = (true, me.Id, money);
    }

    private static void Contest(CurrentLevelData match)
    {
        // Tracks that are not placed below stay empty, so nothing from the match's own setup
        // reaches the bars or the pie.
        match.countryModel.nationalList.Values.ForEach(track => track.PlayerPositionList = []);
        Place(Veterans, 0, 7);
        Place("LABORUNIONS", 10, 6, 5, 3, 1);
        Place("YOUTHVOTE", 4, 0, 2);
        Place("CONSERVATION", 2, 3, 0, 1);

        // Positions go by seat, and Zip drops those beyond the number of players. Zeros are left
        // out and the highest comes first: 2, 3, 0, 1 among four players becomes 3, 2, 1 for the
        // second, first and fourth seats.
        void Place(string group, params int[] positions) => match.countryModel.nationalList[group].PlayerPositionList =
        [
            .. match.Players.Zip(positions, (player, step) => new PlayerPositionModel { name = player.Id, position = step })
                .Where(entry => entry.position > 0)
                .OrderByDescending(entry => entry.position),
        ];
    }
}
