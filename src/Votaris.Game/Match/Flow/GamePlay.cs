using Votaris.Game.Account;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

/// <summary>
/// Drives a match from turn to turn: planning, the replay, the summary, the ballot, eliminations, and planning again. A
/// phase that it sets is acted on by the board at the start of the next frame.
/// </summary>
public sealed partial class GamePlay : GameStateController
{
    private const int playTimeDelta = 10;

    private double lastRecordedPlayTime;
    private bool entersWhenReady;
    private bool isResumed;
    private bool isToldUnsaved;

    /// <summary>Raised each time a turn opens for planning.</summary>
    public event Action? OnNextTurnStarted;

    /// <summary>Holds the phases back until the map has been entered.</summary>
    public bool OnInit { get; private set; } = true;

    public bool gameOver { get; private set; }

    public BallotController ballotController { get; } = new();

    public EliminationController eliminationController { get; } = new();

    private VotarisGameLevel level => this.Level;

    private PlayerModel[] Players => this.Match.Registry.GetPlayers();

    private PlayPhaseEnum Phase
    {
        get => this.Board.PlayPhase;
        set => this.Board.PlayPhase = value;
    }

    public override bool canControlMap() => true;

    public override bool isComplete() => gameOver;

    public void SetGameOver() => gameOver = true;

    public override void onInit()
    {
        var match = this.Match;
        var board = match.countryModel;
        InitCamera();
        pollGate.Unlock();
        level.turnSummaryView.Init(board);
        this.HeaderBar.Init(board);
        lastRecordedPlayTime = Stage.Time;

        level.turnReplay.Init(board);
        Node.Attach(waitingController);
        Node.Attach(ballotController);
        Node.Attach(eliminationController);
        board.OnReturnToMap += ReturnToMap;
        board.OnGroupGain += this.Analytics.Record_PlayerGroupGain;

        // The menus register the server's players over a saved list; from here on both hold the same objects.
        match.offlinePlayers = Players;
        var endedTurns = EndedTurns();
        foreach (var player in Players)
        {
            RestartTurn(player, endedTurns);
            if (player.isAI)
                SeatComputer(player);
        }

        this.Dispatch(NamedEvent.StateSelectors_Update, NamedEvent.PrimaryRound_Update);
        isResumed = this.Saves.DoesLevelDataExist(match);
        if (!match.isOnline)
        {
            Phase = PlayPhaseEnum.PLAY_WAITING;
            SaveMatch();
        }

        if (entersWhenReady)
            EnterGameMap();
    }

    /// <summary>Begins play, once the loading screen has gone. Asked too early, it begins when the level is ready.</summary>
    public void EnterGameMap()
    {
        entersWhenReady = getCurrentLevel() is null;
        if (entersWhenReady || !OnInit)
            return;

        currentPresentationState = PresentationState.STATE_MAP_CONTROL;
        this.HeaderBar.Show();
        this.Audio.PlayMusicWithFade(MusicType.GamePlay_Music, FADETYPE.None, 0.75f, loop: true);
        OnGameLoaded(this.Match.isOnline);
        this.Dispatch(NamedEvent.StateFilters_Update, NamedEvent.StatePendingTurn_Update);
        OnInit = false;
    }

    public override void onUpdate()
    {
        pollGate.Update(Stage.DeltaTime);
        AIAgentList.ForEach(agent => agent.Update());
        if (currentPresentationState != PresentationState.STATE_LOADING)
            handlePlayPhase();
        else if (this.Match is { isOnline: false, president: { } president })
            Elect(president.Id, waitSecs: 0);

        RememberMapView();
    }

    /// <summary>Saves the match, unless its last screen is up: that one deletes it, and it stays deleted.</summary>
    public void SaveMatch(bool ignoreSync = false, bool forceOnlineUpdate = false)
    {
        if (!this.GameView.HasPresentedEnd)
            Store(() => this.Saves.SaveLevelData(this.Match, ignoreSync, forceOnlineUpdate));
    }

    protected override void OnCreate() => this.ListenTo(NamedEvent.PrimaryRound_Update);

    protected override void OnStart() => this.HeaderBar.OnPlayerSkippedEndTurnAnimations += SkipTurnSummary;

    protected override void OnDestroy()
    {
        AIAgentList.ForEach(agent => agent.Dispose());
        if (TryGet<Main>()?.levelData is not { } match)
            return;

        match.countryModel.OnReturnToMap -= ReturnToMap;
        foreach (var player in match.Registry.GetPlayers())
            player.Clean();
    }

    // A full disk must not stop the turn halfway. The player hears of it once a match, when no other alert is up.
    private void Store(Action write) => this.Saves.TryStore(write, error =>
    {
        Log.Error($"The match was not saved: {error}");
        if (isToldUnsaved || this.Modal.IsActive)
            return;

        isToldUnsaved = true;
        this.Modal.ShowAlert(SaveManager.NotSavedTitle, $"{error}. The match goes on, but may not resume where you leave it.", ["OK"]);
    });

    // A saved match resumes at the start of its turn. Saved in any other phase, its spending is the last turn's, and spent.
    // A turn that was ended is kept, as the file of the turn's moves holds it: at a shared screen every seat's, and online the
    // user's own, provided that the server has it. Online, the money of a move is the server's to take when the turn closes.
    private void RestartTurn(PlayerModel player, LastRoundMoves? endedTurns)
    {
        player.updateHoursAvailable(this.Board, endOfTurn: true);
        bool isOffline = !this.Match.isOnline;
        bool isPlanning = Phase == PlayPhaseEnum.PLAY_WAITING;
        if (isOffline && isPlanning)
            player.RefundCampaign();

        // A move that this board would not take, from a damaged file, leaves the turn to be played again.
        player.resetCampaign();
        if (endedTurns?.moves.GetValueOrDefault(player.Id) is { } move && (isOffline || player.isCommitted)
            && MoveRules.IsLegal(move, player, this.Board))
        {
            foreach (var (district, sources) in move)
                player.recordMove(district, sources);
            player.isCommitted = true;
        }
        else if (isOffline && isPlanning)
        {
            player.isForfeited &= this.Board.EliminatedPlayers.ContainsKey(player.Id);
        }
    }

    /// <summary>The turns ended before the match was left, when it is left while they are planned.</summary>
    private LastRoundMoves? EndedTurns()
    {
        var match = this.Match;
        if (Phase != PlayPhaseEnum.PLAY_WAITING || match.IsSpectating || !(match.isOnline || match.isPassAndPlay))
            return null;

        if (this.Saves.ReadThisRoundMoves(match) is not { } record || record.turnNumber != match.countryModel.turnNumber)
            return null;

        if (match.isOnline)
            record.moves = new(record.moves.Where(move => move.Key == this.UserId));
        return record;
    }

    private void ReturnToMap(bool evenFromPrimaryRound)
    {
        if (evenFromPrimaryRound || this.GameView.currentFocus != GameView.Viewfocus.primaryRound)
            this.GameView.ChangeFocus(GameView.Viewfocus.map);
    }

    private void TrackPlayTime(PlayerModel player)
    {
        var seconds = (int)(Stage.Time - lastRecordedPlayTime);
        if (seconds < playTimeDelta)
            return;

        player.TotalPlayTime += seconds;
        lastRecordedPlayTime = Stage.Time;
    }
}
