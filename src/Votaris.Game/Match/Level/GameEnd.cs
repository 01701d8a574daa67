namespace Votaris.Game.Match;

/// <summary>The last state of a level: it presents the outcome, and lasts until the match is left.</summary>
public sealed class GameEnd : GameStateController, IEndGameQuitReceiver
{
    private bool quitToMenu;

    public override void onInit()
    {
        Log.Info("~~~Game End State~~~");
        if (this.Match.president is null)
            Log.Info("(((No President Declared Yet)))");
        if (!string.IsNullOrEmpty(this.Match.StartDateTime))
            this.Analytics.Record_GamePlayLength();

        // A count that is still on screen presents the end itself, once it is closed.
        if (this.Level.ballotOverlay is not { IsPresenting: true })
            this.GameView.PresentGameEnd();
    }

    public override bool isComplete() => quitToMenu;

    public void EndGameQuit() => quitToMenu = true;
}
