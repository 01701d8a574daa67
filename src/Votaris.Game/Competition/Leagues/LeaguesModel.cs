/*
 * Sends the player's league actions to the server and passes the answers to the caller's
 * callbacks. Most methods first check locally that the player is signed in and the input is valid,
 * and stop with an error before anything is sent. Each check reports its own objection and returns
 * false, so callers chain them and simply return. Leaving a league and removing a member share one
 * server function and differ only in whose id is sent.
 */
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The player's leagues on the server. Nothing is cached, and each call ends in exactly one of its callbacks.</summary>
public sealed partial class LeaguesModel : Component
{
    private string PlayerId => this.Profile.playerId;

    public void CreateLeague(string leagueName, string joinCode, string badgeId, Action OnCompleted, Action<string> OnError)
    {
        // The checks stop at the first that fails, so the error callback runs once even if several
        // inputs are wrong.
        if (!IsSignedIn(OnError) || !IsLeagueNameValid(leagueName, OnError) || !IsCodeValid(joinCode, OnError))
            return;

        var league = new CreateLeagueArguments(leagueName, joinCode, PlayerId, this.Profile.playerName, badgeId);
        this.DataSync.DoCloudScript(new(FunctionNames.CreateLeague, league, GeneratePlayStreamEvent: true), result =>
        {
            LogAnswer(result);
            this.Analytics.SendSignal("LeagueCreated", new() { ["BadgeId"] = badgeId });
            OnCompleted();
        }, OnError);
    }

    /// <summary>In the order in which they were joined. Empty for a player who has never been in one.</summary>
    public void GetLeagues(Action<IReadOnlyList<League.LeagueInfo>> Result, Action<string> OnError) =>
        this.Call(Operations.GetUserData, new([League.UserDataKey], PlayerId), result =>
        {
            // A missing record is a normal answer and gives an empty list, whereas a record that
            // cannot be read is reported as an error, so the two are not confused.
            if (!result.Data.TryGetValue(League.UserDataKey, out var record))
            {
                Result([]);
            }
            else if (ProtocolJson.TryRead<List<League.LeagueInfo>>(record.Value) is { } leagues)
            {
                Result(leagues);
                this.Analytics.SendSignal("LeaguesCount", new() { ["PlayerLeaguesCount"] = leagues.Count });
            }
            else
            {
                OnError(Online.DataSync.UnreadableAnswer);
            }
        }, failure =>
        {
            Log.Error(RulesJson.WriteIndented(failure));
            OnError(failure.ErrorMessage);
        });

    /// <summary>The members come best first; those who are level, in the order in which they joined.</summary>
    public void GetLeague(string leagueName, Action<League> Result, Action<string> OnError)
    {
        if (!IsSignedIn(OnError) || !IsLeagueNameValid(leagueName, OnError))
            return;

        this.DataSync.DoCloudScript(
            new(FunctionNames.GetLeague, new LeagueArguments(leagueName, PlayerId), GeneratePlayStreamEvent: true),
            result => this.DataSync.Read<League>(result, Deliver, OnError), OnError);

        void Deliver(League league)
        {
            // The sort is stable, which keeps level members in the order received. It goes into a
            // copy of the league, leaving the received one as it was.
            Result(league with { Members = [.. league.Members.OrderByDescending(member => member.WinPercentage)] });
            this.Analytics.SendSignal("LeagueMembers", new() { ["LeagueMembersCount"] = league.Members.Count });
        }
    }

    /// <summary>
    /// Only the name is checked here. A code that breaks the rules for new codes is still sent, and
    /// the server's answer decides.
    /// </summary>
    public void JoinLeague(string leagueName, string joinCode, Action OnJoined, Action<string> OnError)
    {
        if (!IsSignedIn(OnError) || !IsLeagueNameValid(leagueName, OnError))
            return;

        this.CallFunction(
            FunctionNames.JoinLeague, new JoinLeagueArguments(leagueName, joinCode, PlayerId, this.Profile.playerName), _ =>
        {
            OnJoined();
            this.Analytics.SendSignal("LeagueJoin", []);
        }, InPlainWords(OnError));
    }

    /// <summary>A master who is the last member closes the league by leaving it.</summary>
    public void LeaveLeague(string leagueName, Action OnLeagueLeft, Action<string> OnError)
    {
        if (IsSignedIn(OnError))
            EndMembership(leagueName, PlayerId, OnLeagueLeft, OnError);
    }

    public void RemoveMember(League league, string playerId, Action OnLeagueLeft, Action<string> OnError)
    {
        if (!IsSignedIn(OnError))
            return;

        // Asked first, so that a master who picks themselves gets this message; leaving has its
        // own method. Only then is it checked that the player is the league's master.
        if (playerId == PlayerId)
            OnError("You cannot remove yourself from the league");
        else if (!IsMaster(league))
            OnError(CompetitionErrors.NotLeagueMaster);
        else
            EndMembership(league.Name, playerId, OnLeagueLeft, OnError);
    }

    public void ResetLeaderboard(string leagueName, Action OnComplete, Action<string> OnError)
    {
        if (IsSignedIn(OnError))
            this.CallFunction(
                FunctionNames.ResetLeaderboard, new LeagueArguments(leagueName, PlayerId), _ => OnComplete(), OnError);
    }

    public bool IsMaster(League league) => league.LeagueMasterId == PlayerId;

    private static bool IsLeagueNameValid(string leagueName, Action<string> OnError) =>
        Passes(LeagueRules.CheckName(leagueName), OnError);

    private static bool IsCodeValid(string joinCode, Action<string> OnError) => Passes(LeagueRules.CheckCode(joinCode), OnError);

    /// <summary>
    /// Turns a rule's answer into a yes or no: null means no objection and gives true, while a text
    /// is passed to the error callback and gives false.
    /// </summary>
    private static bool Passes(string? objection, Action<string> OnError)
    {
        if (objection is not null)
            OnError(objection);
        return objection is null;
    }

    /// <summary>
    /// Wraps the error callback so that an unknown league is explained by the name or code the
    /// player typed. Other errors pass through unchanged.
    /// </summary>
    private static Action<string> InPlainWords(Action<string> OnError) =>
        error => OnError(error == CompetitionErrors.UnknownLeague ? "League name or join code is invalid" : error);


    private bool IsSignedIn(Action<string> OnError) =>
        Passes(this.User.IsUserLoggedIn() ? null : "You must be signed in to access leagues", OnError);

    /// <summary>
    /// The id is that of the member who goes, which is the player when leaving and someone else
    /// when removing. Callers check the sign-in beforehand; the name is checked here for both.
    /// </summary>
    private void EndMembership(string leagueName, string playerId, Action OnLeagueLeft, Action<string> OnError)
    {
        if (!IsLeagueNameValid(leagueName, OnError))
            return;

        this.CallFunction(
            FunctionNames.LeaveLeague, new LeagueArguments(leagueName, playerId), _ => OnLeagueLeft(), InPlainWords(OnError));
    }

    /// <summary>
    /// A result that cannot be written as JSON is only logged as an error. Without the catch, the
    /// exception would stop league creation from reaching its completion callback.
    /// </summary>
    private void LogAnswer(ExecuteCloudScriptResult result)
    {
        try
        {
            Log.Info(ProtocolJson.Write(result));
        }
        catch (JsonException exception)
        {
            Log.Error($"Error while logging CS result: {exception.Message}");
        }
    }
}
