namespace Votaris.Game.Match;

// The screens that the controllers drive.
public sealed partial class VotarisGameLevel
{
    public GameView GameViewUI => Get<GameView>();

    /// <summary>The map's camera.</summary>
    public WorldView? camera => Node.Find<WorldView>();

    /// <summary>The map, which the turn summary switches off while it covers the screen.</summary>
    public Node? ZoomRoot => camera;

    public IStateSelector? stateSelector => TryGet<IStateSelector>();

    public IPrimaryRoundView? primaryRoundView => TryGet<IPrimaryRoundView>();

    public IPrimaryModalView? primaryModalView => TryGet<IPrimaryModalView>();

    public IPrimaryFinalRound? primaryFinalRound => TryGet<IPrimaryFinalRound>();

    public ISpendSheet? uiSpendSheet => TryGet<ISpendSheet>();

    public ISigPanel? sigPanel => TryGet<ISigPanel>();

    public ITurnReplay? turnReplay => TryGet<ITurnReplay>();

    public ITurnSummaryView? turnSummaryView => TryGet<ITurnSummaryView>();

    public IBallotView? ballotOverlay => TryGet<IBallotView>();

    public IBallotNextView? ballotNextOverlay => TryGet<IBallotNextView>();

    public IEliminatedAvatar? eliminateAvatar => TryGet<IEliminatedAvatar>();
}
