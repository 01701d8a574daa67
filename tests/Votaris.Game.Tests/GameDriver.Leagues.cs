using Votaris.Game.Competition;

namespace Votaris.Game.Tests;

// The league screens, by real input.
public sealed partial class GameDriver
{
    public LeaguesModel Leagues => Get<LeaguesModel>();

    /// <summary>The open league's rows, each as its texts: "1 Ann 3 66.67".</summary>
    public List<string> LeagueRows =>
        [.. Get<LeagueMenu>().FindAll<UILeagueMemberCell>().Select(row => string.Join(' ', Texts(row)))];

    /// <summary>From the dashboard. Returns the leagues' cards.</summary>
    public List<UILeagueCell> OpenLeagues()
    {
        OpenDashboard();
        Click("Leagues");
        return [.. WaitForMenu<LeaguesMenu>().FindAll<UILeagueCell>()];
    }

    /// <summary>From the dashboard.</summary>
    public LeagueMenu OpenLeague(string name)
    {
        Click(OpenLeagues().Single(card => card.leagueInfo.Name == name).Button);
        return WaitForMenu<LeagueMenu>();
    }

    /// <summary>Fills in the open dialog for creating or joining a league, and presses its button.</summary>
    public void SubmitLeague(string name, string code, string button)
    {
        Fill("League name", name);
        Fill("Join code", code);
        Click(button);
    }

    /// <summary>Presses Escape until the dashboard is back.</summary>
    public void BackToDashboard()
    {
        while (WaitForMenu<AbstractMenu>() is not Game.Menus.GameSelectMenu and var menu)
        {
            Press(Key.Escape);
            WaitUntil(() => OpenMenu != menu, what: $"{menu} to close");
        }
    }
}
