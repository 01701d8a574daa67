/*
 * Gathers eliminated players as the board announces them and, once triggered, shows a badge for
 * each in turn. GamePlay triggers it after the ballot step and polls IsComplete to move on. Update
 * does the showing: it waits for the current badge to go, then takes the next id or finishes.
 */
namespace Votaris.Game.Match;

/// <summary>Collects the players who are out, and shows their badges one after another.</summary>
public sealed class EliminationController : PlayPhaseController
{
    /// <summary>
    /// Update empties this from the front. GamePlay copies the ids it is given, so its own list
    /// does not shrink along with this one.
    /// </summary>
    private readonly List<string> playerIDsToRemove = [];
    private CountryModel? board;
    private bool isTriggered;

    public bool complete { get; private set; }

    public bool IsComplete() => complete;

    public void Trigger()
    {
        this.Audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.Single, 0.75f, loop: true);
        this.GameView.ChangeFocus(GameView.Viewfocus.elimination);
        (isTriggered, complete) = (true, false);
    }

    public void HandlePlayerEliminated(string eliminatedPlayer)
    {
        if (playerIDsToRemove.Contains(eliminatedPlayer))
            return;

        playerIDsToRemove.Add(eliminatedPlayer);
        if (this.Board.RecordElimination(eliminatedPlayer))
            level.gamePlay.PlayerEliminated(playerIDsToRemove);
    }

    protected override void OnCreate()
    {
        board = this.Main.CurrentCountryModel;
        board?.OnPlayerEliminate += HandlePlayerEliminated;
    }

    protected override void OnDestroy() => board?.OnPlayerEliminate -= HandlePlayerEliminated;

    protected override void Update(float deltaTime)
    {
        if (!isTriggered || level.eliminateAvatar is not { isDisplayed: false } badge)
            return;

        // Reached only when no badge is displayed, so the step completes after the last one has
        // gone, not when it appears.
        if (playerIDsToRemove is not [var next, ..])
        {
            (isTriggered, complete) = (false, true);
            return;
        }

        // Removed before the lookup, so an id the registry does not know is passed over and the
        // next frame tries the one after it.
        playerIDsToRemove.RemoveAt(0);
        if (this.Match.Registry.GetPlayer(next) is { } player)
        {
            badge.SetAvatar(player);
            badge.Show();
        }
    }
}
