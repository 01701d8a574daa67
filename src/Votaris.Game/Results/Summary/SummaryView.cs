namespace Votaris.Game.Results;

/// <summary>A screen with a card for each player, side by side: the summary of a turn or of the whole match.</summary>
public abstract partial class SummaryView : UIAnimatedView
{
    protected const float FadeSeconds = 0.3f;

    private const int MostPlayersOnWideCards = 3;

    private readonly int restingDepth;

    /// <summary>The cards of this showing, from left to right.</summary>
    public List<UIVictoryDetailsPlayerCell> cells { get; } = [];

    /// <summary>The view has played out.</summary>
    public bool _isComplete { get; protected set; }

    /// <summary>Continue has been pressed: whatever still counts or changes stops.</summary>
    public bool _skip { get; protected set; }

    /// <summary>The cards count their spending together, to one sound.</summary>
    public bool tickerSoundPlayed { get; set; }

    protected GameDataManager gameManager => this.Match.GameManager;

    public UIVictoryDetailsPlayerCell? GetPlayerCell(string? playerID) => cells.Find(cell => cell.player?.Id == playerID);

    /// <summary>Builds the cards.</summary>
    public abstract void Populate();

    public abstract void NextButtonTapped();

    public override void ViewWillAppear(object? optionalData = null)
    {
        Clean();
        Populate();
        base.ViewWillAppear(optionalData);
        controllerScrollRect.IsInteractable = true;
        continueButton.Interactable = false;
    }

    public override void OnInAnimComplete()
    {
        base.OnInAnimComplete();
        continueButton.Interactable = true;
        continueButton.SelectForController();
    }

    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        Depth = restingDepth + 1;
        controllerScrollRect.IsInteractable = false;
    }

    public override void ViewDisappeared()
    {
        (tickerSoundPlayed, Depth) = (false, restingDepth);
        Clean();
        base.ViewDisappeared();
    }

    public override void SetVisible(bool isVisible)
    {
        base.SetVisible(isVisible);
        continueButton.Interactable &= isVisible;
    }

    /// <summary>Adds an empty card at the right, of the design that suits the number of players.</summary>
    protected UIVictoryDetailsPlayerCell AddCard()
    {
        int players = gameManager.GetPlayers().Length;
        var cell = new UIVictoryDetailsPlayerCell(this, isWide: players <= MostPlayersOnWideCards) { totalPlayers = players };
        cells.Add(playersRoot.Add(cell));
        return cell;
    }

    /// <summary>Fits the cards to their content, and goes back to their top.</summary>
    protected void AdjustScrollHeight()
    {
        LayoutNow();
        scroll.ScrollTo(0);
    }

    protected void Clean()
    {
        cells.ForEach(cell => cell.Destroy());
        cells.Clear();
    }
}
