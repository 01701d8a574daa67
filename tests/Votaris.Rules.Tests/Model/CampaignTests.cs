/*
 * Follows a player's money through a turn: paying for steps, taking them back, replaying them
 * elsewhere, and the income when the turn closes. A step is paid from the money of the groups that
 * contain the state, and the campaign fund covers the rest. The spending is kept by district and
 * source, and a separate history of steps makes it possible to undo them. Many tests compare the
 * whole match as JSON before and after, so an unwanted change elsewhere shows up too.
 */
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.Model;

public sealed class CampaignTests
{
    /// <summary>
    /// Leading WEST gives A both TECH and PORTS, since WEST is the only state in either. Each test
    /// gets a new match.
    /// </summary>
    private readonly CurrentLevelData match = Fixture.NewMatch().Place("WEST A3");

    /// <summary>
    /// Looks the player up on each use, because the registry may hold another object under the same
    /// id later.
    /// </summary>
    private PlayerModel Player => match.Player("A");

    /// <summary>
    /// A step in WEST costs 10,000. TECH pays its 6,000 first, then PORTS or the campaign fund the
    /// remaining 4,000. A mere 300 is left untouched and the fund pays in full. EAST and VETS
    /// belong to neither group, so their 50,000 and 20,000 come from the fund alone.
    /// </summary>
    [Theory]
    [InlineData(6_000, 8_000, "WEST", """{"WEST":{"TECH":6000,"PORTS":4000}}""")]
    [InlineData(6_000, 0, "WEST", """{"WEST":{"TECH":6000,"CAMPAIGN":4000}}""")]
    [InlineData(300, 0, "WEST", """{"WEST":{"CAMPAIGN":10000}}""")]
    [InlineData(6_000, 8_000, "EAST", """{"EAST":{"CAMPAIGN":50000}}""")]
    [InlineData(6_000, 8_000, "VETS", """{"VETS":{"CAMPAIGN":20000}}""")]
    public void A_step_draws_group_money_first_and_taking_it_back_undoes_it(int tech, int ports, string district, string spent)
    {
        Player.sigBonusesCarryOver = new() { ["TECH"] = tech, ["PORTS"] = ports };
        var before = match.ToJson();

        Player.recordMove(district, 1, match.countryModel);
        Assert.Equal(spent, RulesJson.Write(Player.campaignSpend));
        // Money only changes places: in the first case 254,000 left and 10,000 spent make 264,000.
        Assert.Equal(PlayerModel.DEFAULT_HOURS + tech + ports, Player.TotalHoursRemaining + Player.getSpendTotal());

        Player.recordMove(district, -1, match.countryModel);
        Assert.Equal(before, match.ToJson());
        // Checked separately because the history is not part of the JSON.
        Assert.Empty(Player.CampaignHistory);
    }

    [Fact]
    public void Steps_come_back_latest_first()
    {
        Player.sigBonusesCarryOver["TECH"] = 6_000;
        match.Buy("WEST A2, EAST A1");

        // Gives back the second step, which the fund paid alone. What stays is the first step with
        // its 6,000 from TECH.
        Player.returnSpend("WEST", match.countryModel, -1);
        Assert.Equal([("TECH", 6_000), (TurnSpending.Campaign, 4_000)], Player.CampaignHistory["WEST"]);

        Player.ReturnAllSpends(match.countryModel);
        // TECH's 6,000 can be spent in WEST but not in VETS, hence the difference.
        Assert.Equal((256_000, 250_000), (Player.GetAvailableSpend("WEST"), Player.GetAvailableSpend("VETS")));
    }

    [Fact]
    public void Spending_read_from_a_file_has_no_history_and_cannot_be_taken_back()
    {
        var loaded = CurrentLevelData.FromJson(match.Buy("EAST A1").ToJson(), Fixture.Context);

        loaded.Player("A").returnSpend("EAST", loaded.countryModel, -1);

        Assert.Equal(match.ToJson(), loaded.ToJson());
    }

    [Fact]
    public void A_replayed_move_takes_the_same_money_as_the_steps_did()
    {
        Player.sigBonusesCarryOver["TECH"] = 6_000;
        // The copy has to be made after the group money is set and before the steps are bought.
        var elsewhere = CurrentLevelData.FromJson(match.ToJson(), Fixture.Context);
        match.Buy("WEST A2, VETS A1");

        foreach (var (district, sources) in Player.campaignSpend)
            elsewhere.Player("A").recordMove(district, sources);

        Assert.Equal(match.ToJson(), elsewhere.ToJson());
    }

    [Fact]
    public void Income_adds_what_was_saved_and_the_groups_held_and_a_lost_group_takes_its_money_along()
    {
        Player.partyCandidateBonus = new() { BonusAdjustments = new() { ["TECH"] = 1.2, ["VETS"] = 0.87 } };
        match.Place("VETS A3, WEST B2").Buy("VETS A1");

        TurnCloser.Close(match);
        TurnCloser.Close(match);
        // One step in VETS leaves 230,000. Each close adds 250,000 and the VETS bonus, 10,000 *
        // 0.87 = 8,700, cut to 8,500 as a multiple of 500. In the same way TECH brings 6,000 * 1.2
        // = 7,200, cut to 7,000 a turn.
        Assert.Equal(230_000 + 2 * (250_000 + 8_500), Player.BaseHoursRemaining);
        Assert.Equal([new("TECH", 14_000), new("PORTS", 16_000)], Player.sigBonusesCarryOver.ToArray());

        // B moves from 2 to 4 and passes A's 3, so A loses WEST and with it both groups and their
        // savings.
        TurnCloser.Close(match.Buy("WEST B2"));
        Assert.Empty(Player.sigBonusesCarryOver);
        Assert.Equal(7_000, Player.previousSigBonusMaximums["TECH"]);
    }

    [Fact]
    public void The_others_at_a_shared_screen_see_the_money_the_turn_began_with_savings_included()
    {
        Player.sigBonusesCarryOver["TECH"] = 6_000;
        TurnCloser.Close(match.Buy("WEST A1"));
        int atStart = Player.TotalHoursRemaining;
        // Makes sure that there are savings at all; without them the check below would prove less.
        Assert.True(atStart > PlayerModel.DEFAULT_HOURS + Player.GetSigBonusTotals());

        match.Buy("WEST A2, EAST A1, VETS A1");

        Assert.Equal(atStart, Player.TotalHoursAtStartOfTurn);

        // A primary round won pays its bonus into the turn's money, which the others are not shown.
        Player.primaryRoundsWon.Add(new PrimaryRoundModel { round = 1, bonus = 40_000 });
        TurnCloser.Close(match.Buy("WEST A3"));
        int withBonus = Player.TotalHoursRemaining;
        match.Buy("EAST A2");

        Assert.Equal(withBonus - 40_000, Player.TotalHoursAtStartOfTurn);
    }

    [Fact]
    public void A_forecast_tells_what_a_move_would_gain_and_what_is_left_to_gain()
    {
        // A passes B in EAST with 3 to 2 and holds WEST: 90 + 10 = 100. Drawing level in SOUTH
        // gains nothing. NORTH is already won by B, so 200 - 60 = 140 can still be had. In VETS, 4
        // beats 3.
        match.Place("NORTH B10, SOUTH B2, EAST B2 A1, VETS B3 A2").Buy("SOUTH A2, EAST A2, WEST A1, VETS A2");

        Assert.Equal([100, 140], Player.GetPotential_VoteGain_AtStartOfNextTurn(match.countryModel, Player.campaignSpend));
        Assert.Equal(
            [10_000, 10_000], Player.GetPotential_NationalBonus_AtStartOfNextTurn(match.countryModel, Player.campaignSpend));
    }

    /// <summary>
    /// Only EAST has a popular vote in Fixture, 1,000,000, so WEST adds nothing. Position 5 brings
    /// five tenths of it and position 2 nothing, while the last case asks for the total.
    /// </summary>
    [Theory]
    [InlineData(5, false, 500_000)]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 1_000_000)]
    public void Popular_votes_follow_the_leaders_position(int position, bool totalVote, int votes) =>
        Assert.Equal(votes, match.Place($"EAST A{position}").Player("A").GetPopularVotes(3, match.countryModel, totalVote));

    [Fact]
    public void The_registry_replaces_a_player_in_its_place_and_keeps_the_first_who_left()
    {
        // Keeps the old objects at hand, since Player finds the new A after the next call.
        var (oldA, newA, oldB) = (Player, Fixture.NewPlayer("A"), match.Player("B"));

        match.GameManager.InitializeOtherPlayers([Fixture.NewPlayer("B"), newA], localPlayerId: "B");
        // A is replaced but stays first, although the list passed in begins with B. The local
        // player B keeps the old object.
        Assert.Equal([newA, oldB], match.Registry.GetPlayers());
        Assert.Equal(6_000, newA.sigBonusMaximums["TECH"]);

        match.Registry.RemovePlayer("A");
        match.Registry.AddPlayer(oldA);
        match.Registry.RemovePlayer("A");
        Assert.Null(match.Registry.GetPlayer("A"));
        Assert.Same(newA, match.Registry.GetLoserModelList()["A"]);
    }
}
