/*
 * Checks who is asking and what they ask, then leaves the storing to LeagueStore. Each change runs
 * in a write under the lock of the league's name and looks the league up again inside it, so that
 * it acts on the current state; Get only reads. Get, Leave and Reset go through FindAsMember,
 * while Join goes through the code check, and all of them refuse an outsider with the same error
 * as a league that is missing.
 */
using System.Security.Cryptography;
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>What registered players may do with leagues. To anyone outside it, a league looks as if it did not exist.</summary>
internal sealed class LeagueFunctions(Database db, LeagueStore leagues, CodeCheck codes) : IApiModule
{
    private const int MaxBadgeIdLength = 64;

    public void Map(ApiRegistry api)
    {
        api.Function<CreateLeagueArguments>(FunctionNames.CreateLeague, Create);
        api.Function<LeagueArguments>(FunctionNames.GetLeague, Get);
        api.Function<JoinLeagueArguments>(FunctionNames.JoinLeague, Join);
        api.Function<LeagueArguments>(FunctionNames.LeaveLeague, Leave);
        api.Function<LeagueArguments>(FunctionNames.ResetLeaderboard, Reset);
    }

    private async Task<object?> Create(Caller caller, CreateLeagueArguments args)
    {
        Admit(caller, args.LeagueMasterId);
        if (FaultOf(args) is { } fault)
            throw BackendException.Invalid(fault);

        var leagueId = RandomNumberGenerator.GetHexString(16);
        var wanted = new StoredLeague(leagueId, args.Name, args.JoinCode, caller.PlayerId, args.BadgeId);
        return await db.Write(LeagueStore.LockOf(args.Name), async tx =>
        {
            // Names match whatever their case, so "Alps" finds "ALPS". To pass as a repeat, the
            // request must still agree in spelling, code, master and badge; only the id is left
            // out of the comparison, since each request draws a new one.
            var existing = await leagues.Find(tx, args.Name);

            // The very same league is a repeated request, not a clash of names.
            if (existing is null)
                await leagues.Create(tx, wanted);
            else if (existing != wanted with { LeagueId = existing.LeagueId })
                throw new FunctionRefusal(CompetitionErrors.LeagueNameTaken);
            return InfoOf(existing ?? wanted);
        });
    }

    private async Task<object?> Get(Caller caller, LeagueArguments args)
    {
        Admit(caller, args.PlayerId);
        var (league, members) = await db.Read(sql => FindAsMember(sql, caller, args.Name));
        // First relies on the master being a member for as long as the league exists, which Leave
        // ensures by not letting them go before the others.
        return new League
        {
            Name = league.Name,
            JoinCode = caller.Is(league.MasterId) ? league.JoinCode : "",
            LeagueMasterId = league.MasterId,
            LeagueMasterDisplayName = members.First(member => member.PlayerId == league.MasterId).DisplayName,
            Members = members,
            BadgeId = league.BadgeId,
        };
    }

    private async Task<object?> Join(Caller caller, JoinLeagueArguments args)
    {
        Admit(caller, args.PlayerId);
        // Also the subject under which tries are counted, so that changing the case of the name
        // gives no new ones.
        var leagueLock = LeagueStore.LockOf(args.Name);
        var league = await db.Read(sql => leagues.Find(sql, args.Name));
        // The code is judged even when there is no league, so that a wrong name uses up tries and
        // is answered just like a wrong code. The null check stays necessary, as a null code would
        // equal the missing one.
        if (!await codes.Accepts(caller, leagueLock, args.JoinCode, league?.JoinCode) || league is null)
            throw UnknownLeague();

        return await db.Write(leagueLock, async tx =>
        {
            // The league may have been closed while its code was being checked.
            if (await leagues.Find(tx, args.Name) != league)
                throw UnknownLeague();
            await leagues.Add(tx, league, caller.PlayerId);
            return InfoOf(league);
        });
    }

    private async Task<object?> Leave(Caller caller, LeagueArguments args)
    {
        // No check here that the named player is the caller, as in the other functions: a master
        // may name a member to remove.
        caller.RequireRegistered();
        return await db.Write(LeagueStore.LockOf(args.Name), async tx =>
        {
            var (league, members) = await FindAsMember(tx, caller, args.Name);
            if (!caller.Is(args.PlayerId))
                RequireMaster(caller, league);
            // A master alone in the league may go, and Remove then deletes the league with them;
            // with two members or more they are refused.
            if (args.PlayerId == league.MasterId && members.Count > 1)
                throw new FunctionRefusal(CompetitionErrors.LeagueHasMembers);
            await leagues.Remove(tx, league, args.PlayerId);
            return InfoOf(league);
        });
    }

    private async Task<object?> Reset(Caller caller, LeagueArguments args)
    {
        Admit(caller, args.PlayerId);
        return await db.Write(LeagueStore.LockOf(args.Name), async tx =>
        {
            // Membership comes before mastership, so an outsider learns nothing, while an ordinary
            // member is told that they are not the master.
            var (league, _) = await FindAsMember(tx, caller, args.Name);
            RequireMaster(caller, league);
            await leagues.ResetCounts(tx, league);
            return InfoOf(league);
        });
    }

    /// <summary>
    /// Takes any Sql, so that Get can call it in a plain read and the changes within their
    /// transaction.
    /// </summary>
    private async Task<(StoredLeague League, List<League.Member> Members)> FindAsMember(Sql sql, Caller caller, string name)
    {
        var league = await leagues.Find(sql, name) ?? throw UnknownLeague();
        var members = await leagues.Members(sql, league);
        return members.Exists(member => caller.Is(member.PlayerId)) ? (league, members) : throw UnknownLeague();
    }

    /// <summary>
    /// Gives the first fault found, or null when there is none. A badge id of 64 characters passes,
    /// one of 65 does not.
    /// </summary>
    private static string? FaultOf(CreateLeagueArguments args) =>
        LeagueRules.CheckName(args.Name) ?? LeagueRules.CheckCode(args.JoinCode) ?? args switch
        {
            _ when string.IsNullOrWhiteSpace(args.Name) || args.Name.Any(char.IsControl) =>
                "League name must be one line of text",
            { BadgeId.Length: 0 or > MaxBadgeIdLength } => "Invalid league badge",
            _ => null,
        };

    private static void Admit(Caller caller, string claimedId)
    {
        caller.RequireRegistered();
        caller.RequireSelf(claimedId);
    }

    private static void RequireMaster(Caller caller, StoredLeague league)
    {
        if (!caller.Is(league.MasterId))
            throw BackendException.Forbidden(CompetitionErrors.NotLeagueMaster);
    }

    private static FunctionRefusal UnknownLeague() => new(CompetitionErrors.UnknownLeague);

    private static League.LeagueInfo InfoOf(StoredLeague league) => new(league.Name, league.LeagueId);
}
