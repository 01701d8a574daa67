/*
 * Present and Show each raise a flag and add one button, and pressing it does that step's work on
 * the match. SetAvatar has to be called before the badge's button is pressed, because that press
 * takes the stored player out of play.
 */
namespace Votaris.Game.Tests.Matches;

/// <summary>The count and the elimination badge cut down to their Continue buttons, for testing what drives them.</summary>
internal sealed class BareResults : Node, IBallotView, IEliminatedAvatar
{
    private PlayerModel? leaver;

    public event Action? OnBalotCompleted;

    public event Action? OnSpectate { add { } remove { } }

    public bool IsPresenting { get; private set; }

    public bool isDisplayed { get; private set; }

    public void Present()
    {
        IsPresenting = true;
        OnContinue(() =>
        {
            if (!this.Match.isOnline)
                this.Board.CloseBallot();
            (IsPresenting, this.GamePlay.ballotController.ballotOverlay) = (false, null);
            // The flag, the overlay and the controller are cleared first, so listeners to the
            // event find the count already over.
            this.GamePlay.ballotController.Reset();
            OnBalotCompleted?.Invoke();
        });
    }

    public void SetAvatar(PlayerModel eliminatedPlayer) => leaver = eliminatedPlayer;

    public void Show()
    {
        isDisplayed = true;
        OnContinue(() =>
        {
            isDisplayed = false;
            this.Match.TakeOutOfPlay(leaver!.Id);
            // Saved after the removal, so a resumed match no longer holds the player.
            this.GamePlay.SaveMatch();
        });
    }

    protected override void Update(float deltaTime)
    {
        // Once the match has been left, a remaining button would act on a match that is no longer
        // loaded.
        if (this.Main.IsGameLoaded)
            return;

        IsPresenting = isDisplayed = false;
        DestroyChildren();
    }

    private void OnContinue(Action then) => Add(new PrimaryButton("Continue", () =>
    {
        // The button goes before the step runs, so a button that the step adds is not destroyed
        // with it.
        DestroyChildren();
        then();
    }));
}
