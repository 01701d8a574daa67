/*
 * Checks which moves MoveRules accepts from player A, given A's money, A's positions and the state
 * of the board. Moves are written as JSON and read with RulesJson, so odd shapes such as null or
 * an empty object reach the rules as parsed data. One step costs 10,000 in WEST, 20,000 in VETS,
 * 30,000 in NORTH, 40,000 in SOUTH and 50,000 in EAST.
 */
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.Model;

/// <summary>
/// NORTH stands at 7, so 90,000 buys three steps to 10 and 120,000 would reach 11. EAST may take
/// six steps at once because A is already there; the limit of two holds for a newcomer. Sources are
/// checked one by one: EAST and NORTH together ask 80,000 of FARM's 50,000, and -50,000 is refused
/// although the sum is one whole step. The amount 2,147,450,000 lies just below int.MaxValue and is
/// a multiple of EAST's price.
/// </summary>
public sealed class MoveRulesTests
{
    // A has $250,000 of its own and $50,000 from FARM, which covers all states but WEST.
    [Theory]
    [InlineData(true, "{}")]
    [InlineData(true, "{'WEST':{'CAMPAIGN':20000},'VETS':{'CAMPAIGN':40000}}")]
    [InlineData(true, "{'NORTH':{'FARM':50000,'CAMPAIGN':40000}}")]
    [InlineData(true, "{'EAST':{'CAMPAIGN':250000,'FARM':50000}}")]
    [InlineData(false, "{'ATLANTIS':{'CAMPAIGN':10000}}")]
    [InlineData(false, "{'SOUTH':{'CAMPAIGN':40000}}")] // won
    [InlineData(false, "{'WEST':{'CAMPAIGN':30000}}")] // a newcomer's third step
    [InlineData(false, "{'NORTH':{'CAMPAIGN':120000}}")] // past the top
    [InlineData(false, "{'WEST':{'CAMPAIGN':15000}}")]
    [InlineData(false, "{'WEST':{'CAMPAIGN':0}}")]
    [InlineData(false, "{'WEST':{}}")]
    [InlineData(false, "{'WEST':null}")]
    [InlineData(false, "{'EAST':{'CAMPAIGN':100000,'FARM':-50000}}")]
    [InlineData(false, "{'EAST':{'CAMPAIGN':250000},'WEST':{'CAMPAIGN':10000}}")]
    [InlineData(false, "{'EAST':{'FARM':50000},'NORTH':{'FARM':30000}}")]
    [InlineData(false, "{'WEST':{'CAMPAIGN':10000},'EAST':{'CAMPAIGN':2147450000}}")]
    [InlineData(false, "{'WEST':{'FARM':10000}}")]
    [InlineData(false, "{'VETS':{'FARM':20000}}")]
    [InlineData(false, "{'WEST':{'TECH':10000}}")]
    [InlineData(false, "{'WEST':{'LOBBYISTS':10000}}")]
    public void A_move_is_legal_only_if_the_spending_panel_could_have_made_it(bool isLegal, string move)
    {
        var match = Fixture.NewMatch().Place("NORTH A7, EAST A3, SOUTH B10");
        match.Player("A").sigBonusesCarryOver["FARM"] = 50_000;

        Assert.Equal(isLegal, IsLegal(match, move));
    }

    /// <summary>
    /// EAST is open on turn 3 but not on 2 or 5, so the same affordable single step is legal only
    /// in the middle row.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void A_primary_takes_money_only_while_it_is_open(int turn, bool isLegal)
    {
        var match = Fixture.NewMatch(mapId: MapIds.Primary);
        match.countryModel.turnNumber = turn;

        Assert.Equal(isLegal, IsLegal(match, "{'EAST':{'CAMPAIGN':50000}}"));
    }

    /// <summary>
    /// Single quotes keep the moves readable inside C# attributes; they become double quotes before
    /// parsing.
    /// </summary>
    private static bool IsLegal(CurrentLevelData match, string move) =>
        MoveRules.IsLegal(RulesJson.Read<TurnSpending>(move.Replace('\'', '"')), match.Player("A"), match.countryModel);
}
