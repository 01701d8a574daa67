namespace Votaris.Game.Match;

// The pieces that a change of focus shows and hides.
public sealed partial class GameView
{
    public UIHeaderBar titleBar => Get<UIHeaderBar>();

    public StateSelector stateSelector => level.stateSelector;

    public ICharacterBar? characterBar => TryGet<ICharacterBar>();

    public ISpendPanel? spendPanel => TryGet<ISpendPanel>();

    public ISpendSheet? spendOverview => level.uiSpendSheet;

    public INextPlayer? uiNextPlayer => TryGet<INextPlayer>();

    public IFooter? summaryFooter => TryGet<IFooter>();

    public IMapTint? mapTint => TryGet<IMapTint>();

    public SigPanelController sigPanelController => level.sigPanel;

    public NationalGroupBarController nationalGroupController => Get<NationalGroupBarController>();

    public UIOptionsMenu optionsPanel => Get<UIOptionsMenu>();

    public DebateController debateController => Get<DebateController>();

    private IVictoryView? victoryView => TryGet<IVictoryView>();

    private IEndGameScreen? gameScreen => TryGet<IEndGameScreen>();

    private VotarisGameLevel level => this.Level;
}
