/*
 * Ties each rules screen to its title, map and lessons; both primaries share RulesLessons.Primary,
 * which adapts to the map.
 */
namespace Votaris.Game.App;

public sealed class RulesView() : AbstractRulesView("General Election", MapIds.Classic, RulesLessons.GeneralElection);

public sealed class PrimaryRulesView() : AbstractRulesView("Democratic Primary", MapIds.Primary, RulesLessons.Primary);

public sealed class PrimaryRulesRepublicanView()
    : AbstractRulesView("Republican Primary", MapIds.PrimaryRep, RulesLessons.Primary);
