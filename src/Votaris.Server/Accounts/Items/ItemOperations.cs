using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

internal sealed class ItemOperations(Database db, InventoryStore inventory) : IApiModule
{
    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.GetUserInventory, async (caller, _) =>
            new GetUserInventoryResult(await db.Read(sql => inventory.List(sql, caller.PlayerId))));
    }
}
