namespace Votaris.Game.Util;

/// <summary>A request to the widgets of a match to refresh. It carries nothing: a listener reads the match itself.</summary>
public enum NamedEvent
{
    Refresh_Players,
    StateSelectors_Update,
    StatePendingTurn_Update,
    StateFilters_Update,
    SigPanelButton_Update,
    PieChartButton_Update,
    NationalGroupPanel_Update,
    CharacterBar_Update,
    SigSpend_Update,
    MenuSpendSymbol_Update,
    PrimaryRound_Update,
}

public interface INamedEventListener
{
    void NamedEventHandler(NamedEvent eventName);
}
