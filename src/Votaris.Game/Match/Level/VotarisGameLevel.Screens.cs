namespace Votaris.Game.Match;

// The screens that the controllers drive.
public sealed partial class VotarisGameLevel
{
    public GameView GameViewUI => Get<GameView>();

    /// <summary>The map's camera.</summary>
    public WorldView camera => Get<MainCamera>().Camera;

    /// <summary>The map, which the turn summary switches off while it covers the screen.</summary>
    public Node ZoomRoot => camera;

    public StateSelector stateSelector => Get<StateSelector>();

    public PrimaryRoundView primaryRoundView => Get<PrimaryRoundView>();

    public UIPrimaryModalView primaryModalView => Get<UIPrimaryModalView>();

    public PrimaryFinalRound primaryFinalRound => Get<PrimaryFinalRound>();

    public UISpendSheet uiSpendSheet => Get<UISpendSheet>();

    public SigPanelController sigPanel => Get<SigPanelController>();

    public UnifiedSummaryController turnReplay => Get<UnifiedSummaryController>();

    public TurnSummaryView turnSummaryView => Get<TurnSummaryView>();

    public BallotView ballotOverlay => Get<BallotView>();

    public BallotNextView ballotNextOverlay => Get<BallotNextView>();

    public EliminatedAvatar eliminateAvatar => Get<EliminatedAvatar>();
}
