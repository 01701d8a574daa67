/*
 * Answers title data from the store's published snapshot, not its full data, and gives the
 * server's clock as a UTC date or as whole Unix seconds.
 */
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>What is the same for every player: the title data and the time.</summary>
internal sealed class TitleOperations(TitleDataStore titleData, TimeProvider clock) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.GetTitleData, (_, request) => Task.FromResult(Select(request.Keys)));
        api.Operation(Operations.GetTime, (_, _) => Task.FromResult(new GetTimeResult(clock.GetUtcNow().UtcDateTime)));
        api.Function(FunctionNames.GetServerUTCTime, _ => Task.FromResult<object?>(clock.GetUtcNow().ToUnixTimeSeconds()));
    }

    /// <summary>
    /// Null or empty keys select every published entry; a key without an entry is left out without
    /// an error.
    /// </summary>
    private GetTitleDataResult Select(List<string>? keys) =>
        new(new(titleData.Published.Entries.Where(entry => keys is null or [] || keys.Contains(entry.Key))));
}
