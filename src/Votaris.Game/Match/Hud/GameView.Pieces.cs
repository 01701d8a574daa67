/*
 * Gives GameView and the other HUD classes their handles on the pieces of the match screen. Some
 * come from Get, while the state selector, the spend sheet and the group panel belong to the
 * level. No property here stores its result: each access looks the piece up again.
 */
namespace Votaris.Game.Match;

// The pieces that a change of focus shows and hides.
public sealed partial class GameView
{
    public UIHeaderBar titleBar => Get<UIHeaderBar>();

    public StateSelector stateSelector => level.stateSelector;

    public UICharacterBar characterBar => Get<UICharacterBar>();

    public UISpendPanel spendPanel => Get<UISpendPanel>();

    public UISpendSheet spendOverview => level.uiSpendSheet;

    public UINextPlayer uiNextPlayer => Get<UINextPlayer>();

    public UIFooter summaryFooter => Get<UIFooter>();

    public UIMapTint mapTint => Get<UIMapTint>();

    public SigPanelController sigPanelController => level.sigPanel;

    public NationalGroupBarController nationalGroupController => Get<NationalGroupBarController>();

    public UIOptionsMenu optionsPanel => Get<UIOptionsMenu>();

    public DebateController debateController => Get<DebateController>();

    private VictoryView victoryView => Get<VictoryView>();

    private EndGameScreen gameScreen => Get<EndGameScreen>();

    private VotarisGameLevel level => this.Level;
}
