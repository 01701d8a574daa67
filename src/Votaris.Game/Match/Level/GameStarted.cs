namespace Votaris.Game.Match;

/// <summary>The first state of a level, which lasts one frame.</summary>
public sealed class GameStarted : GameStateController
{
    public override void onInit() => Log.Info("Starting controller");

    public override void onUpdate() => Log.Info("Game Started State");

    public override bool isComplete() => true;
}
