namespace Votaris.Game.Match;

/// <summary>The level of a match. Every frame the board acts on a new play phase first, and then the controller runs.</summary>
public sealed partial class VotarisGameLevel : AbstractGameLevel, IMatchLevel
{
    /// <summary>There from the scene's creation, so that the screens can subscribe. It runs once loading is over.</summary>
    public GamePlay gamePlay => field ??= addController<GamePlay>(GameState.PLAYING);

    public CountryModel? countryModel
    {
        get
        {
            if (level is null)
            {
                Log.Error("Null levelData while trying to retrieve countryModel. It will return null to let other parts "
                          + "handle it (auto-retry or show error) instead of blocking");
            }

            return level?.countryModel;
        }
    }

    public override void onInit()
    {
        if (countryModel is not { } board)
            return;

        board.Initialize();
        addController<GameStarted>(GameState.STARTED);
        addController<GameLoading>(GameState.LOADING);
        addController<GameEnd>(GameState.END_MAP);
        sigPanel.Init(board);
        base.onInit();
    }

    public override void onUpdate()
    {
        if (GetCurrentState() == GameState.PRE_START || countryModel is not { } board)
            return;

        board.Update(board.Match.Registry.GetPlayers());
        base.onUpdate();
    }

    public void FinishLoading()
    {
        Log.Info("FinishLoading");
        stateSelector.LoadStates();
    }

    public void refreshClickMap() =>
        this.Dispatch(NamedEvent.Refresh_Players, NamedEvent.PieChartButton_Update, NamedEvent.NationalGroupPanel_Update);

    public void SkipCurrentPlayerMove() => gamePlay.SkipTurnSummary();

    protected override void OnCreate() => _ = gamePlay;
}
