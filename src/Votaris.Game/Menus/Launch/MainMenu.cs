using Votaris.Game.Account;

namespace Votaris.Game.Menus;

/// <summary>The root of the menus. It shows nothing itself: it knows what is being set up, and starts every match.</summary>
public sealed partial class MainMenu : AbstractMenu
{
    public MainMenu() : base(animated: false) => initiallyInactive = false;

    public MenuState MENU_STATE { get; set; }

    /// <summary>Set once a match has been started, until it is left.</summary>
    public bool complete { get; private set; }

    public GameSelectMenu gameSelectMenu => Get<GameSelectMenu>();

    private MenuScene Menus => Get<MenuScene>();

    private LoadingScreen Loading => Get<LoadingScreen>();

    public bool finished() => complete;

    public void reset()
    {
        complete = false;
        selectTopMenu();
        Menus.Interactable = true;
    }

    /// <summary>Starts the application's current match.</summary>
    public void LoadGame(Action? OnLevelLoaded = null)
    {
        Log.Info("Main menu Load game");
        var match = this.Match;
        TryGet<VotarisGameLevel>()?.refreshClickMap();
        this.Maps.LoadMap(match.MapId);
        this.Events.Clear();
        complete = true;
        this.Library.ReleaseCandidateAssets();
        StartRoutine(Get<PlayWrapper>().LoadLevel(match.levelName, OnLevelLoaded));
        selectMenu(null);
        EndRoad();
        Menus.Interactable = false;
    }

    /// <summary>Starts the current match behind the loading screen, which must be up. Play begins when that has gone.</summary>
    public void EnterMatch() => LoadGame(Loading.HideAndEnterMap);

    public override void selectTopMenu() => selectMenu(gameSelectMenu);

    public void ProfileMenuSelected() => selectMenu<SetUsernameMenu>();

    public void LoginMenu() => selectMenu<LoginMenu>(save: false);

    public void CancelLoginMenu() => selectTopMenu();

    public void OnLogout() => selectTopMenu();

    public void PlayOfflineSelected() => selectTopMenu();

    public void OnGameExit()
    {
        Stage.Input.Reset();
        Stage.Quit();
    }

    public void OnDataSyncError(Exception e) => handleAsyncError(e);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetTopMenu(gameSelectMenu);
    }
}
