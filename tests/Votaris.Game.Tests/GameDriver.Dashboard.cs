using Votaris.Game.Account;
using Votaris.Game.Menus;

namespace Votaris.Game.Tests;

// The first steps of every setup, by real input.
public sealed partial class GameDriver
{
    /// <summary>Waits for the dashboard, and passes the splash page first if the game has only just started.</summary>
    public GameSelectMenu OpenDashboard()
    {
        if (!Get<SplashPage>().HasLoaded)
            PassSplash();
        return WaitForMenu<GameSelectMenu>();
    }

    /// <summary>Closes the announcement that the dashboard has brought up, if any: a new account is welcomed by one.</summary>
    public GameDriver DismissAnnouncement()
    {
        FinishCalls();
        var view = Get<AnnouncementView>();
        if (view.IsVisible)
        {
            Click("Got it");
            WaitUntil(() => !view.IsVisible);
            FinishCalls();
        }

        return this;
    }

    /// <summary>Clicks one of the dashboard's tiles, such as "Play now", and then a map.</summary>
    public void ChooseMode(string tile, string mapId = MapIds.Classic)
    {
        OpenDashboard();
        Click(tile);
        WaitForMenu<ChooseGameModeMenu>();
        Click(Main.Maps.GetMap(mapId).displayName);
    }

    public void ChooseParty(string party) =>
        Click(WaitForMenu<ChooseYourPartyMenu>().FindAll<PartyButton>().Single(button => button.Party == party));

    /// <summary>Saves a match of the user's, as if it had been left, a moment later than the one before.</summary>
    public CurrentLevelData SaveMatch(MatchSetup? setup = null)
    {
        Step();
        var match = NewMatch(setup ?? new());
        Saves.SaveLevelData(match, ignoreSync: true);
        return match;
    }

    /// <summary>Returns the list's tiles, from left to right.</summary>
    public List<OngoingGame> OpenOngoingGames()
    {
        OpenDashboard();
        Click("Ongoing games");
        return [.. WaitForMenu<OnGoingGamesMenu>().FindAll<OngoingGame>()];
    }

    /// <summary>Waits until the menus have handed over to a match, and its map has been entered.</summary>
    public CurrentLevelData WaitForMatch()
    {
        WaitUntil(() => Stage.TryGet<GamePlay>() is { OnInit: false }, what: "the match to begin");
        return Match;
    }

    /// <summary>Pictures the screen in a narrow, a usual and a very wide window.</summary>
    public void SnapshotInEveryShape(string name)
    {
        foreach (var (shape, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 2560, 1080), ("16x9", 1600, 900) })
        {
            Resize(width, height);
            Settle();
            Snapshot($"{name}-{shape}");
        }
    }
}
