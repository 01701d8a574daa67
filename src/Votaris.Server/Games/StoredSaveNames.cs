using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>
/// Gives every game stored before save names were kept apart the name that its record holds. Of games that share a name, the
/// one created first keeps it, whether it was named before or only now, and in whichever order the fill meets them; each
/// other gets a new name in its record, from which its seats' devices learn it as they learn a new game's. A name that is
/// not a file time, as a device gives it, is replaced as a taken one is. Once every game has its name, a start only looks.
/// </summary>
/// <remarks>
/// The games are read and checked outside the storage's writer, a batch at a time in the order of their codes, which the
/// table's key keeps, so that each start reads every game once at most. Each batch is committed on its own, so that the
/// fill loses nothing of what it has done when the server is stopped. A game that is renamed is written whole, which takes
/// far longer than a name: each such game has a write of its own, so that a player's write never waits for more than one.
/// A game that cannot be read is left without a name and named in the log; nobody can open it anyway.
/// </remarks>
internal sealed class StoredSaveNames(Database db, GameStore games, SaveNames saveNames, ILogger<StoredSaveNames> log)
    : IUpgrade
{
    private const int BatchSize = 100;

    public async Task Run(CancellationToken stopping)
    {
        var (after, count) = ("", 0);
        while (!stopping.IsCancellationRequested)
        {
            var batch = await db.Read(sql => sql.Query<Unnamed>(
                """
                SELECT CreatedAt, GameId, Ledger, Record FROM Games
                WHERE SaveName IS NULL AND GameId > @after ORDER BY GameId LIMIT @BatchSize
                """,
                new { after, BatchSize }));
            if (batch.Count == 0)
                break;

            var (named, renamed) = await Sort(batch.Select(Wanted).OfType<Wish>().ToList());
            await db.Write("save-names", async tx =>
            {
                foreach (var wish in named)
                    await Name(tx, wish);
            });
            foreach (var wish in renamed)
                await db.Write("save-names", tx => Name(tx, wish));
            (after, count) = (batch[^1].GameId, count + batch.Count);
        }

        if (count > 0)
            log.LogInformation("{Count} games stored before save names were kept apart have been through the fill", count);
    }

    /// <summary>
    /// Sets apart the games that, as far as can be seen now, take a new name or take their name from another game, each of
    /// which has a game written whole. <see cref="Name"/> decides again inside the write, where nothing changes meanwhile.
    /// </summary>
    private async Task<(List<Wish> Named, List<Wish> Renamed)> Sort(List<Wish> wishes)
    {
        var wanted = wishes.Select(wish => wish.Name).OfType<string>().Distinct().ToArray();
        var held = (await db.Read(sql => sql.Query<string>(
            $"SELECT SaveName FROM Games WHERE SaveName {sql.In("@wanted")}", new { wanted }))).ToHashSet();
        var (named, renamed) = (new List<Wish>(), new List<Wish>());
        foreach (var wish in wishes)
            (wish.Name is { } name && held.Add(name) ? named : renamed).Add(wish);
        return (named, renamed);
    }

    /// <summary>The name that a game's record asks for, or none when it asks for no usable one; null when it is damaged.</summary>
    private Wish? Wanted(Unnamed row)
    {
        try
        {
            if (row is not { CreatedAt: long createdAt, Ledger: string ledger, Record: string record })
                throw new InvalidDataException("Its row holds a value of another kind than its columns take.");
            var name = games.Read(row.GameId, new StoredGame(ledger, record)).Match.saveLocation;
            return new(row.GameId, createdAt, SaveNames.IsFileTimeName(name) ? name : null);
        }
        catch (InvalidDataException e)
        {
            log.LogWarning("The game {GameId} cannot be read, so it has no save name: {Reason}", row.GameId, e.Message);
            return null;
        }
    }

    private async Task Name(Transaction tx, Wish wish)
    {
        // Another instance may have named it meanwhile, or its last player deleted it.
        if (await tx.First<string>("SELECT GameId FROM Games WHERE GameId = @GameId AND SaveName IS NULL", new { wish.GameId })
            is null)
            return;

        if (wish.Name is not { } name)
        {
            await Rename(tx, wish.GameId);
            return;
        }

        var holder = await tx.First<Holder>(
            "SELECT GameId, CreatedAt FROM Games WHERE SaveName = @name", new { name });
        if (holder is not null)
        {
            // The game created first keeps the name; ties go by the code, as the fill does.
            var holderIsLater = holder.CreatedAt > wish.CreatedAt
                || (holder.CreatedAt == wish.CreatedAt && string.CompareOrdinal(holder.GameId, wish.GameId) > 0);
            if (!holderIsLater || !await Rename(tx, holder.GameId))
            {
                await Rename(tx, wish.GameId);
                return;
            }
        }

        await tx.Execute("UPDATE Games SET SaveName = @name WHERE GameId = @GameId", new { name, wish.GameId });
    }

    /// <summary>Gives a game a new name, in its record too. Only a game that is renamed is written whole, and few are.</summary>
    /// <returns>False when the game cannot be read, and so keeps what it has.</returns>
    private async Task<bool> Rename(Transaction tx, string gameId)
    {
        await tx.Lock(GameStore.LockOf(gameId));
        if (await GameStore.Documents(tx, gameId) is not { } stored)
            return false;

        OnlineGame game;
        try
        {
            game = games.Read(gameId, stored);
        }
        catch (InvalidDataException e)
        {
            log.LogWarning("The game {GameId} cannot be read, so it keeps its save name: {Reason}", gameId, e.Message);
            return false;
        }

        string name;
        do
            name = saveNames.Next();
        while (await tx.First<string>("SELECT GameId FROM Games WHERE SaveName = @name", new { name }) is not null);

        game.Rename(name);
        await games.Save(tx, game);
        await tx.Execute("UPDATE Games SET SaveName = @name WHERE GameId = @gameId", new { name, gameId });
        return true;
    }

    /// <summary>A row as it stands: SQLite keeps any kind of value in any column, and one damaged row must not stop the fill.</summary>
    private sealed class Unnamed
    {
        public object? CreatedAt { get; set; }

        public string GameId { get; set; } = "";

        public object? Ledger { get; set; }

        public object? Record { get; set; }
    }

    private sealed record Wish(string GameId, long CreatedAt, string? Name);

    private sealed record Holder(string GameId, long CreatedAt);
}
