namespace Votaris.Game.Menus;

public sealed partial class MainMenu
{
    public void Enable() => OnMainMenuEnter();

    public void OnMainMenuEnter()
    {
        IsReady = true;
        LaunchWithoutInvite();
    }

    /// <summary>Ends the road on the dashboard.</summary>
    public void LaunchWithoutInvite()
    {
        this.Modal.HideActivity();
        this.Matchmaking.ResetLaunchGameId();
        MENU_STATE = MenuState.StartGame;
        selectTopMenu();
    }
}
