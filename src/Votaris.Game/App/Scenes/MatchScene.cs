namespace Votaris.Game.App;

/// <summary>The level, its controllers and the screens of a match, one to a line. Every match gets a new one.</summary>
public sealed class MatchScene : Node
{
    public MatchScene()
    {
        Components =
        [
            new VotarisGameLevel(),
        ];

        Children =
        [
            new VotarisCanvas(),
            new MapView(),
            new GameView(),
            new UIHeaderBar(),
            new EducationView(),
            new PrimaryRoundView(),
            new UIPrimaryModalView(),
            new PrimaryFinalRound(),
            new TurnSummaryView(),
        ];
    }
}
