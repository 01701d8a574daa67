using Votaris.Engine.Platform;
using Votaris.Game.Account;
using Votaris.Game.Online;
using Votaris.Rules.AI;
using Votaris.Rules.Content;

namespace Votaris.Game.App;

/// <summary>
/// The composition root. It gives a stage the services that outlast every scene, and starts the game on it. The desktop
/// program and the tests both come in here.
/// </summary>
public sealed class GameApp
{
    private readonly Stage stage;
    private readonly GameSettings settings;
    private readonly LinkReceiver links = new();
    private readonly Func<Task<Uri>>? startServerAgain;

    /// <param name="server">The server's address, which the built-in server knows only once it has started.</param>
    /// <param name="startServerAgain">Starts the built-in server again after a failed start, and gives its address.</param>
    public GameApp(
        Stage stage, GameSettings settings, ICredentialStore credentials, Task<Uri> server,
        Func<Task<Uri>>? startServerAgain = null)
    {
        (this.stage, this.settings, this.startServerAgain) = (stage, settings, startServerAgain);
        Server = server;
        stage.Log.Filter = Secrets.Mask;
        stage.Input.ChosenForPlayerRestSeconds = Theme.DeliberateKeyRest;

        var rulesLog = new RulesLog(stage.Log);
        stage.Provide(this);
        stage.Provide(settings);
        stage.Provide(credentials);
        stage.Provide(links);
        stage.Provide(new Preferences(settings.DataFolder, stage.Log));
        stage.Provide(new Globals(settings, stage.Provide(new GameConstants(settings))));
        stage.Provide(new NamedEventManager());
        stage.Provide<IRulesLog>(rulesLog);
        stage.Provide(new MapsManager(GameContent.BuiltIn, rulesLog));
        stage.Provide(new AIContext(new Random()));
        stage.Provide(AIConfig.Config);
        stage.Provide(new BoostManager(
            () => stage.Get<Account.GameConfig>().BoostsData,
            () => stage.Get<Main>().Match,
            (game, player, boost, done, error) => stage.Get<Online.DataSync>().ApplyBoost(game, player, boost, done, error),
            rulesLog));
        stage.Provide(new MatchContext
        {
            Log = rulesLog,
            LocalPlayerId = () => stage.TryGet<UserManager>()?.CurrentUserProfile?.playerId,
            CurrentServerTime = () => stage.TryGet<DataSync>()?.CurrentServerTime ?? -1,
        });

        if (settings.SettingsProblem is { } problem)
            stage.Log.Warning(problem);
        if (settings.LaunchLink is { } link)
            OpenLink(link);
    }

    public Task<Uri> Server { get; private set; }

    /// <summary>
    /// Starts the built-in server again if its start failed, as it does on a full disk that has since been cleared.
    /// Whether it did so.
    /// </summary>
    public bool StartServerAgain()
    {
        if (!Server.IsFaulted || startServerAgain is null)
            return false;

        Server = startServerAgain();
        return true;
    }

    /// <summary>Starts the game, or the operators' tools, in place of whatever is on the stage.</summary>
    public void Start() => stage.LoadAlone(settings.BackOffice ? new Tools.BackOfficeScene() : (Node)new SplashViewView());

    /// <summary>What the launch scene gives way to.</summary>
    public void StartMainScene()
    {
        stage.LoadAlone(new MainScene());
        AddDevelopmentTools();
    }

    /// <summary>Starts the managers and the alerts alone, for showing one screen apart from the rest of the game.</summary>
    public void StartWithoutScreens()
    {
        // The application object leaves a menu scene alone that is already there.
        stage.LoadAlone(new Node { Name = MenuScene.SceneName });
        stage.Load(new MainScene(withScreens: false));
        AddDevelopmentTools();
    }

    /// <summary>A release player has no debug console at all, not only a hidden one.</summary>
    private void AddDevelopmentTools()
    {
        if (settings.Development)
            stage.Load(new Tools.DebugConsole());
    }

    /// <summary>Follows a game link. Main thread only.</summary>
    public void OpenLink(string link) => links.Open(link);
}
