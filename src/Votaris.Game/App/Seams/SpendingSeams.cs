namespace Votaris.Game.App;

/// <summary>The panel in which money is spent on one district.</summary>
public interface ISpendPanel
{
    bool IsOpen { get; }

    Action? UpdateParamCB { set; }

    void Show(DistrictPositionModel track);

    void Close();
}

/// <summary>The acting player's card and the tabs of group money.</summary>
public interface ISpendSheet
{
    void Show(float speed);

    void Hide();

    void ShowStateView();

    void ShowSigSpendView(string groupName);

    void HideSigSpendButtons();

    SigSpendPanel? GetCell(string sigName);

    /// <summary>Refreshes the player's card and every tab.</summary>
    void RefreshTabs();
}

/// <summary>The opponents' cards.</summary>
public interface ICharacterBar
{
    PlayerModel? prevSelectedFilter { set; }

    bool filtersActive { get; set; }

    void Show(PlayerModel? myPlayer, bool restore, bool gameStarted, bool show);

    void Hide();

    void Rebuild(bool gameStarted, bool show);
}

/// <summary>The players' cards during the replay.</summary>
public interface IFooter
{
    void Show();

    void Hide(bool animated);
}

/// <summary>The hand-over between two seats of a shared screen.</summary>
public interface INextPlayer
{
    bool _IsShowing { get; }

    void Show();
}

/// <summary>Dims the map while the controller is elsewhere.</summary>
public interface IMapTint
{
    void SetTint(bool isTinted);
}
