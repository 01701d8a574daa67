/*
 * Tries the league functions with the name and join code typed into the console's fields, and
 * writes each outcome to the log. The calls answer through callbacks, and both ways of listing
 * leagues share LoadLeagues.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tools;

public sealed partial class DebugConsoleOptions
{
    public const string TestBadge = "testbadge";

    public string LeagueName { get; set; } = "";

    public string JoinCode { get; set; } = "";

    private LeaguesModel Leagues => Get<LeaguesModel>();

    public void CreateLeague() =>
        Leagues.CreateLeague(LeagueName, JoinCode, TestBadge, () => Log.Info($"Created league {LeagueName}"), Log.Error);

    public void GetLeagues() => LoadLeagues(_ => { });

    public void GetLastLeague() => LoadLeagues(leagues =>
    {
        // The pattern needs at least one league: an empty list ends here, with only the line that
        // LoadLeagues logged.
        if (leagues is [.., var last])
            Leagues.GetLeague(last.Name, league => Log.Info("Loaded league: " + ProtocolJson.Write(league)), Log.Error);
    });

    public void JoinLeague() =>
        Leagues.JoinLeague(LeagueName, JoinCode, () => Log.Info($"Joined league {LeagueName}"), Log.Error);

    public void LeaveLeague() => Leagues.LeaveLeague(LeagueName, () => Log.Info($"Left league {LeagueName}"), Log.Error);

    public void GetAllBadges() => Leagues.GetLeagueBadges(badges => Log.Info($"Loaded badges: {badges.Count}"));

    /// <summary>
    /// Logs the list before handing it on, so the log shows it even when the next step does nothing
    /// or fails.
    /// </summary>
    private void LoadLeagues(Action<IReadOnlyList<League.LeagueInfo>> then) => Leagues.GetLeagues(leagues =>
    {
        Log.Info($"Loaded leagues: {leagues.Count} {ProtocolJson.WriteIndented(leagues)} ");
        then(leagues);
    }, Log.Error);
}
