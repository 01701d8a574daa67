using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Players' inventories. A player holds at most one item of an id in each slot (a candidate, a tournament).</summary>
public sealed class InventoryStore
{
    /// <summary>The items in the order in which they were first put in.</summary>
    public async Task<List<ItemInstance>> List(Sql sql, string playerId)
    {
        var rows = await sql.Query<Row>(
            "SELECT ItemId, ItemClass, Data FROM Inventory WHERE PlayerId = @playerId ORDER BY Id", new { playerId });
        return rows.ConvertAll(row => new ItemInstance(row.ItemId, row.ItemClass, new() { [ItemInstance.DataKey] = row.Data }));
    }

    public async Task<bool> Has(Sql sql, string playerId, string itemId, string slot) => await sql.First<long>(
        "SELECT COUNT(*) FROM Inventory WHERE PlayerId = @playerId AND ItemId = @itemId AND Slot = @slot",
        new { playerId, itemId, slot }) > 0;

    public Task Put(Transaction tx, string playerId, string itemId, string itemClass, string slot, string dataJson) => tx.Execute(
        """
        INSERT INTO Inventory (PlayerId, ItemId, Slot, ItemClass, Data) VALUES (@playerId, @itemId, @slot, @itemClass, @dataJson)
        ON CONFLICT (PlayerId, ItemId, Slot) DO UPDATE SET Data = excluded.Data
        """,
        new { playerId, itemId, slot, itemClass, dataJson });

    private sealed record Row(string ItemId, string ItemClass, string Data);
}
