/*
 * Builds the node tree of one match and holds no logic of its own. The constructor makes the
 * components first and the screens after them, so constructing the scene runs each of their
 * constructors once.
 */
namespace Votaris.Game.App;

/// <summary>The level, its controllers and the screens of a match, one to a line. Every match gets a new one.</summary>
public sealed class MatchScene : Node
{
    public MatchScene()
    {
        Components =
        [
            new VotarisGameLevel(),
            new UnifiedSummaryController(),
            new DebateModel(),
            new DebateController(),
        ];

        // The list is evaluated from top to bottom, so an entry's line settles both when its
        // constructor runs and its place among its siblings. Screens overlap by that place, so a
        // moved line can change what covers what.
        Children =
        [
            new VotarisCanvas(),
            new MapView(),
            new GameView(),
            new UIHeaderBar(),
            new SigPanelController(),
            new NationalGroupBarController(),
            new UIOptionsMenu(),
            new UIDebateQuestion(),
            new UIDebateAward(),
            new UIMapTint(),
            new UICharacterBar(),
            new UISpendSheet(),
            new UISpendPanel(),
            new UIFooter(),
            new UINextPlayer(),
            new EducationView(),
            new PrimaryRoundView(),
            new UIPrimaryModalView(),
            new PrimaryFinalRound(),
            new UITurnSummary(),
            new BallotNextView(),
            new BallotView(),
            new VictoryView(),
            new EndGameScreen(),
            new EliminatedAvatar(),
            new TurnSummaryView(),
        ];
    }
}
