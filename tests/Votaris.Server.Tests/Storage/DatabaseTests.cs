/*
 * Checks the locking, rollback and commit callbacks of Database against running servers. The tests
 * use the table StatisticVersions as a plain store of named numbers, which Value reads and Store
 * writes, so a lost, doubled or leftover write shows as a wrong number.
 */
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Storage;

public sealed class DatabaseTests
{
    [Fact]
    public async Task Writes_under_one_lock_never_overlap_even_across_two_instances()
    {
        await using var first = await TestServer.Start();
        await using var second = await first.StartSibling();
        Database[] instances = [first.Get<Database>(), second.Get<Database>()];

        // Tasks alternate between the instances, 30 on each, so a lock held within one process
        // alone would not be enough.
        await Task.WhenAll(Enumerable.Range(0, 60).Select(i => Task.Run(() => instances[i % 2].Write("counter", async tx =>
        {
            // Reads, yields, then writes what it read plus one: if two writes overlapped, both
            // would store the same number and the total would fall short of 60.
            var seen = await Value(tx, "counter") ?? 0;
            await Task.Yield();
            await Store(tx, "counter", seen + 1);
        }))));

        Assert.Equal(60, await instances[0].Read(sql => Value(sql, "counter")));
    }

    [Fact]
    public async Task A_failed_write_leaves_nothing_behind_and_spares_those_beside_it()
    {
        await using var server = await TestServer.Start();
        var db = server.Get<Database>();
        var announced = 0;

        var writes = Enumerable.Range(0, 30).Select(i => db.Write($"row {i}", async tx =>
        {
            await Store(tx, $"row {i}", i);
            tx.AfterCommit(() => Interlocked.Increment(ref announced));
            // Fails after the row is stored and the callback registered, so both have to be
            // dropped. This hits 0, 3, up to 27: 10 of the 30.
            if (i % 3 == 0)
                throw new FunctionRefusal("no");
        })).ToList();
        // WhenAll waits for the writes that succeed as well, though the await throws only one
        // refusal. The list keeps each write from being started again when it is inspected below.
        await Assert.ThrowsAsync<FunctionRefusal>(() => Task.WhenAll(writes));
        await server.Restart();

        for (var i = 0; i < writes.Count; i++)
        {
            Assert.Equal(i % 3 == 0, writes[i].IsFaulted);
            Assert.Equal(i % 3 == 0 ? null : i, await server.Get<Database>().Read(sql => Value(sql, $"row {i}")));
        }

        Assert.Equal(20, announced);
    }

    [Fact]
    public async Task Two_writes_that_take_their_locks_in_opposite_order_both_complete()
    {
        await using var server = await TestServer.Start();
        var db = server.Get<Database>();

        await Task.WhenAll(Cross("a", "b"), Cross("b", "a"));

        Assert.Equal(2, await db.Read(sql => Value(sql, "crossed")));

        Task Cross(string mine, string other) => db.Write(mine, async tx =>
        {
            // Time on the database itself, in which the other write can take its first lock.
            await tx.First<long>(
                "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300000) SELECT COUNT(*) FROM n");
            // If both writes have come this far, each holds the lock that the other asks for, a
            // deadlock that the database layer has to resolve. The number is read only under both
            // locks, so the sum must be exactly 2.
            await tx.Lock(other);
            await Store(tx, "crossed", (await Value(tx, "crossed") ?? 0) + 1);
        });
    }

    [Fact]
    public async Task A_write_inside_a_write_is_refused_and_does_not_hang()
    {
        await using var server = await TestServer.Start();
        var db = server.Get<Database>();

        await Assert.ThrowsAsync<InvalidOperationException>(
            () => db.Write("outer", _ => db.Write("inner", tx => Store(tx, "a", 1))));
        // Takes the same lock again, which would wait forever if the refused write still held it.
        await db.Write("outer", tx => Store(tx, "a", 2));

        Assert.Equal(2, await db.Read(sql => Value(sql, "a")));
    }

    private static Task<int?> Value(Sql sql, string name) =>
        sql.First<int?>("SELECT Version FROM StatisticVersions WHERE Name = @name", new { name });

    /// <summary>
    /// Names no columns, so it relies on their order in the table: name, then version. A second
    /// store under a name replaces the first.
    /// </summary>
    private static Task Store(Transaction tx, string name, int value) => tx.Execute(
        "INSERT INTO StatisticVersions VALUES (@name, @value) ON CONFLICT (Name) DO UPDATE SET Version = @value",
        new { name, value });
}
