using Votaris.Protocol;
using Votaris.Server.Messaging;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// Keeps the boards that line players up from east to west, from which public games invite their neighbours. An invited
/// player is knocked down to the end until their next sign-in, so that nobody is invited again and again; only the one who
/// sent the invitation may do that, once for each invitation.
/// </summary>
internal sealed class LongitudeFunctions(
    Database db, AccountStore accounts, StatisticStore statistics, PushStore pushes, AttemptLimiter attempts) : IApiModule
{
    private const int KnockDownsPerHour = 200;

    public void Map(ApiRegistry api)
    {
        api.Function<LongitudeArguments>(FunctionNames.UpdatePlayerLongitude, Update);
        api.Function<LongitudeArguments>(FunctionNames.KnockDownPlayerLongitude, KnockDown);
    }

    private Task<object?> Update(Caller caller, LongitudeArguments arguments)
    {
        Check(caller, arguments);
        caller.RequireSelf(arguments.playerId);
        return db.Write<object?>(AccountStore.LockOf(caller.PlayerId), async tx =>
        {
            // Players whose place is unknown stand together at 0, where they find each other.
            var degrees = (await accounts.Find(tx, caller.PlayerId))?.Longitude ?? 0;
            await statistics.Set(tx, caller.PlayerId, arguments.leaderboardName, (int)Math.Round(degrees));
            return null;
        });
    }

    private async Task<object?> KnockDown(Caller caller, LongitudeArguments arguments)
    {
        Check(caller, arguments);
        await attempts.Count($"knock-down:{caller.PlayerId}", KnockDownsPerHour, TimeSpan.FromHours(1));
        await db.Write(AccountStore.LockOf(arguments.playerId), async tx =>
        {
            if (await accounts.Find(tx, arguments.playerId) is not { IsGuest: false })
                throw AccountStore.NotFound();
            if (!await pushes.TakeUnanswered(tx, caller.PlayerId, arguments.playerId))
                throw BackendException.Forbidden("Only a player whom you have invited can be knocked down");
            await statistics.Set(tx, arguments.playerId, arguments.leaderboardName, StatisticNames.KnockedDown);
        });
        return null;
    }

    // The name comes from the client, which must not reach any other statistic with it.
    private static void Check(Caller caller, LongitudeArguments arguments)
    {
        caller.RequireRegistered();
        if (!StatisticNames.IsLocation(arguments.leaderboardName))
            throw BackendException.Invalid("That is not a longitude statistic");
    }
}
