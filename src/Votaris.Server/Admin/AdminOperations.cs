/*
 * Answers an operator's reads of the title data, one player's inventory or profile, and the
 * accounts page by page. Find turns an operation name into a delegate that reads the JSON body and
 * hands it to the matching private method. An unknown name gives null, which AdminRoutes answers
 * as an error once the key has been checked. The database is read through db.Read, and a single
 * player who has no account ends in AccountStore.NotFound.
 */
using System.Text;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Admin;

/// <summary>What an operator reads of the title and its players.</summary>
internal sealed class AdminOperations(Database db, AccountStore accounts, InventoryStore inventory, TitleDataStore titleData)
{
    public const int MaxBatchSize = 10_000;

    public Func<HttpRequest, Task<object>>? Find(string operation) => operation switch
    {
        "GetTitleData" => async _ => new GetTitleDataResult(new(titleData.Current.Entries)),
        "GetUserInventory" => async request => await Inventory(await request.ReadJson<PlayerIdRequest>()),
        "GetPlayersInSegment" => async request => await Segment(await request.ReadJson<SegmentRequest>()),
        "GetPlayerProfile" => async request => await Profile(await request.ReadJson<ProfileRequest>()),
        _ => null,
    };

    private async Task<object> Inventory(PlayerIdRequest request) => await db.Read(async sql =>
    {
        // Looked up only to prove that the account exists, so an unknown id is refused before the
        // inventory is read.
        _ = await accounts.Find(sql, request.PlayFabId) ?? throw AccountStore.NotFound();
        return new { request.PlayFabId, Inventory = await inventory.List(sql, request.PlayFabId) };
    });

    /// <summary>A page of players in the order of their ids. The token is the last id of the page before.</summary>
    private async Task<object> Segment(SegmentRequest request)
    {
        if (request.SegmentId != PlayerSegments.AllPlayers)
            throw BackendException.Invalid("There is no segment of that id");

        // Null asks for the full 10,000, while 0 or -5 becomes 1, so a page that has a successor
        // holds at least one row for page[^1].
        int size = Math.Clamp(request.MaxBatchSize ?? MaxBatchSize, 1, MaxBatchSize);
        string after = request.ContinuationToken is { } token ? Decode(token) : "";
        // One row more than the page tells whether another follows. With a size of 100, 101 rows
        // give a token made of the 100th id, and the 101st row opens the next page; 100 rows or
        // fewer give no token.
        var (count, rows) = await db.Read(async sql => (
            await sql.First<int>("SELECT COUNT(*) FROM Accounts"),
            await sql.Query<Account>(
                "SELECT * FROM Accounts WHERE PlayerId > @after ORDER BY PlayerId LIMIT @limit", new { after, limit = size + 1 })));
        var page = rows.Take(size).ToList();
        return new SegmentPage(count, rows.Count > size ? Encode(page[^1].PlayerId) : null, [.. page.Select(ToSegment)]);
    }

    private async Task<object> Profile(ProfileRequest request)
    {
        var account = await db.Read(sql => accounts.Find(sql, request.PlayFabId)) ?? throw AccountStore.NotFound();
        return new { PlayerProfile = account.ToProfile(request.ProfileConstraints ?? new(), forOwner: true) };
    }

    /// <summary>
    /// Email decides whether there is a link at all; ContactEmail only replaces the address shown
    /// in it.
    /// </summary>
    private static SegmentProfile ToSegment(Account account) => new(
        account.PlayerId,
        account.DisplayName,
        StoredTime.ToDateTime(account.CreatedAt),
        StoredTime.ToDateTime(account.LastLoginAt),
        account.Email is { } email ? [new LinkedAccount("Email", account.ContactEmail ?? email)] : []);

    private static string Encode(string playerId) => Convert.ToBase64String(Encoding.UTF8.GetBytes(playerId));

    /// <summary>
    /// The id in a token need not exist any longer, since the query only compares ids with it.
    /// </summary>
    private static string Decode(string token)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(token));
        }
        catch (FormatException)
        {
            throw BackendException.Invalid("The continuation token is not valid");
        }
    }
}
