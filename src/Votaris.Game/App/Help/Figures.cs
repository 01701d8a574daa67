using Votaris.Rules.Content;

namespace Votaris.Game.App;

/// <summary>The numbers that the tutorial and the rules quote, taken from the maps so that the texts follow them.</summary>
internal static class Figures
{
    public static readonly int Electors = VotesOn(GameContent.BuiltIn.GetMap(MapIds.Classic));

    public static int Majority => Electors / 2 + 1;

    public static string Income => MoneyText.Format(PlayerModel.DEFAULT_HOURS);

    public static int VotesOn(Map map) => map.collegeList.Keys.Sum(state => map.GetVoteValue(state));
}
