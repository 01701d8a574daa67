namespace Votaris.Game.App;

/// <summary>The map's states, as the match's controllers see them.</summary>
public interface IStateSelector
{
    void LoadStates();

    void ClearSelectionKey();

    /// <summary>Hands the controller's selection to the map, forcing no state.</summary>
    void FocusOnMap();

    void MapLostFocus();
}

/// <summary>Announces a round of a primary.</summary>
public interface IPrimaryRoundView
{
    void ShowRoundView(int index, Action OnClosed);
}

/// <summary>Tells which states have closed.</summary>
public interface IPrimaryModalView
{
    void ShowStatesClosedModal(string title, string descriptions, string action, Action OnAction);
}

/// <summary>Announces the last turn of a primary.</summary>
public interface IPrimaryFinalRound
{
    void OnViewAppear(Action OnAction);
}
