namespace Votaris.Game.Match;

/// <summary>A ring that fills turn by turn towards the next money boost, and pays it once it is full.</summary>
public sealed class BoostButton() : RailButton("Boost", "hand-coins")
{
    private const string AlertTitle = "Boost";

    private Boost? next, due;
    private bool isAwarding;

    private BoostManager Boosts => Get<BoostManager>();

    public override bool Refresh()
    {
        // Once the single player has committed, the first seat still to move is the computer's.
        if (!this.Match.isOnline && this.ActingPlayer is not { isCommitted: false })
            return false;

        int since = 1;
        if (Boosts.GetNextUnusedBoost(used => since = used.turnNumber) is not { } boost)
            return false;

        int turn = this.Board.turnNumber;
        next = boost;
        due = turn >= boost.turnNumber && this.Board.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING ? boost : null;
        float fill = due is null ? (float)(turn - since) / Math.Max(1, boost.turnNumber - since) : 1;
        Ring.Slices = [new(Math.Clamp(fill, 0, 1), Theme.Gold)];
        (Icon.Color, Caption.Color) = due is null ? (Theme.Text, Theme.Muted) : (Theme.Gold, Theme.Gold);
        Caption.Text = due is null ? "Boost" : $"+{MoneyText.Format((int)boost.amount)}";
        return true;
    }

    protected override void OnTapped()
    {
        if (isAwarding)
            return;

        // The ring only shows how far the charge has come: a tap before it is full says when it will be.
        if (due is null)
        {
            if (next is not null)
                this.Modal.ShowAlert(AlertTitle, WhenReady(next), ["OK"]);
            return;
        }

        isAwarding = true;
        Boosts.AwardBoost(due, OnAwarded, OnRefused);
    }

    private string WhenReady(Boost boost)
    {
        string amount = MoneyText.Format(boost.amount);
        int turns = boost.turnNumber - this.Board.turnNumber;
        return turns switch
        {
            <= 0 => $"Your boost of {amount} is ready once every seat of the game is taken.",
            1 => $"Your boost of {amount} is ready next turn, turn {boost.turnNumber}.",
            _ => $"Your boost of {amount} is ready at turn {boost.turnNumber}, in {turns} turns.",
        };
    }

    private void OnAwarded()
    {
        isAwarding = false;
        if (IsDestroyed)
            return;

        this.PlaySound(SoundType.Vote_Gain);
        this.GameView.RefreshButtons();
        this.Dispatch(NamedEvent.SigSpend_Update, NamedEvent.CharacterBar_Update);
    }

    private void OnRefused(string error)
    {
        isAwarding = false;
        if (!IsDestroyed)
            this.Modal.ShowAlert(AlertTitle, error, ["OK"]);
    }
}
