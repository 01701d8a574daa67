using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.App;

// Where links and notifications come in. During the start-up they only leave a game's id, which its last step takes up.
public sealed partial class Main
{
    private const string GameParameter = "game=";
    private const string AcceptingCloses = "Accepting game invite will close the current game session, some data might be lost";
    private const string LoadingCloses = "Loading another game will close the current game session, some data might be lost";

    /// <summary>Far longer than any link that the game writes, and short enough to be read in full in the log.</summary>
    private const int MaxLinkLength = 2048;

    private const string NotAGameLink = "Not a game link";
    private const string NoGameCode =
        "This link does not lead to a game. A game link ends in a game code: two words joined by a hyphen, such as AMBER-FALCON.";

    private bool HasStartedUp => TryGet<SplashPage>() is { HasLoaded: true };

    public void CustomUrlOpened(string rawQueryString)
    {
        Log.Info($"Custom rawQueryString opened {rawQueryString}");
        if (rawQueryString.Contains("announcement"))
        {
            Log.Info($"CustomUrlOpened() Received rawQueryString: {rawQueryString}");
            Get<AnnouncementsManager>().DeepLinkAnnouncement = LastSegment(rawQueryString);
            return;
        }

        if (GameIdIn(rawQueryString) is not { } gameId)
        {
            Log.Info("Custom rawQueryString called with other than invite rawQueryString");
            RefuseLink(WhyNotAGameLink(rawQueryString));
            return;
        }

        // Nothing but a code goes on to the server, or into the name of a saved file.
        if (!GameCodes.IsWellFormed(gameId))
        {
            Log.Warning($"A link names no game code: {gameId}");
            RefuseLink();
            return;
        }

        Log.Info($"CustomUrlOpened() Token was: {gameId}");
        Log.Info("Got Game Token");
        this.Matchmaking.SetLaunchGameId(gameId);
        if (IsGameLoaded)
            AskToLeaveMatch("Accept invite", AcceptingCloses, "Accept");
        else if (HasStartedUp)
            this.MainMenu.OnMainMenuEnter();
    }

    public void LoadGameFromNotification(string message, string? gameId)
    {
        Log.Info("LoadGameFromNotification");
        if (gameId is null)
            return;

        Log.Info($"OnNotificationOpenedApp with game id: {gameId}");
        this.Matchmaking.SetLaunchGameId(gameId);
        if (levelData is { } match && match.SharedGroupId != gameId)
            AskToLeaveMatch("Load game", LoadingCloses, "Load");
        else if (!IsGameLoaded && HasStartedUp)
            this.MainMenu.OnMainMenuEnter();
    }

    /// <summary>
    /// Said at once, and never tried again: no answer of the server could make the link lead to a game. A question on screen is
    /// answered first, since the refusal would replace it and its answer would never come.
    /// </summary>
    private void RefuseLink(string why = NoGameCode)
    {
        if (TryGet<SplashPage>() is { HasLoaded: false } splash)
            splash.Tell(NotAGameLink, why, ["OK"]);
        else if (this.Modal.IsShowingAlert)
            StartRoutine(this.Modal.AfterTheAlert(() => RefuseLink(why)));
        else
            this.Modal.ShowAlert(NotAGameLink, why, ["OK"]);
    }

    /// <summary>
    /// A web link is a game's only on the game's own site, which a settings file names. Without one, every web link is
    /// refused, so the player is told how to reach the game all the same.
    /// </summary>
    private string WhyNotAGameLink(string link)
    {
        if (!link.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            && !link.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            return NoGameCode;

        string code = AsCode(LastSegment(link.TrimEnd('/')));
        string join = GameCodes.IsWellFormed(code)
            ? $"To join, enter its game code {code.ToUpperInvariant()} under Join game in Ongoing games."
            : "To join, enter the game code under Join game in Ongoing games.";
        return this.Settings.WebSiteAddress is { Length: > 0 } site
            ? $"This link leads to another web site than the game's, {site}. {join}"
            : $"This game opens web links only from its own web site, and none is set: webSiteAddress in settings.json names it. {join}";
    }

    private static string LastSegment(string link) => link[(link.LastIndexOf('/') + 1)..];

    private string? GameIdIn(string link)
    {
        if (link.Contains(GameParameter))
        {
            Log.Info($"CustomUrlOpened() Received rawQueryString: {link}");
            return AsCode(link.Replace(GameParameter, "").Split('&')[0]);
        }

        if (link.StartsWith(GameLinks.Scheme, StringComparison.OrdinalIgnoreCase))
            return AsCode(link[GameLinks.Scheme.Length..]);

        // A web address's scheme and host are the same in any case, and a link may come with them in capitals.
        if (this.Settings.WebSiteAddress is not { Length: > 0 } site
            || !link.Contains($"{site.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase))
            return null;

        Log.Info($"CustomUrlOpened() Received URL open with: {link}");
        return AsCode(LastSegment(link.TrimEnd('/')));
    }

    /// <summary>Browsers and mail programs may change the case of a link, or close it with a slash; a code is lower case.</summary>
    private static string AsCode(string text) => OnGoingGamesMenu.NormalizeInputForGameId(text.TrimEnd('/'))!;

    private void AskToLeaveMatch(string title, string message, string confirm) =>
        this.Modal.ShowAlert(title, message, ["Cancel", confirm], answer =>
        {
            if (answer != confirm)
            {
                this.Matchmaking.ResetLaunchGameId();
                return;
            }

            EndGameQuit();
            this.MainMenu.OnMainMenuEnter();
        });
}
