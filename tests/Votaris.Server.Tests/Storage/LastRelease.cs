namespace Votaris.Server.Tests.Storage;

/// <summary>
/// The storage that a server of the last release left after it had served on what the version before it left
/// (<see cref="VersionBefore"/>): so the games of 10:00 to 10:02 have no save name of their own, and those that it created
/// itself have one. By its clock on 10 March 2027, Dee registered at 11:00; her device gave her new game the name of Cyd's
/// game of 10:02, and Cyd joined it. At 11:01 she created a game under a name of its own, and waits in it alone. At 11:02
/// Bob's device gave his new game the name of Ann's game of 10:00, and Ann joined it. That server kept each name, since no
/// game held it by its own.
/// </summary>
/// <remarks>
/// Captured as <see cref="VersionBefore"/> was, from that server started on that storage and reached through its clients.
/// </remarks>
internal static class LastRelease
{
    /// <summary>The name of Dee's game of 11:01, which no other game has.</summary>
    public const string DeesName = "GAME-134491500600000000.json";

    /// <summary>Puts the database in place.</summary>
    public static async Task Fill(TestStorage storage)
    {
        var name = storage.ConnectionString is null ? "votaris.sqlite.sql" : "votaris.postgres.sql";
        await using var stream = typeof(LastRelease).Assembly.GetManifestResourceStream($"last-release/{name}")!;
        using var reader = new StreamReader(stream);
        await VersionBefore.Execute(storage, await reader.ReadToEndAsync());
    }
}
