/*
 * Runs a test server and measures how it limits sign-ins, new accounts, look-ups, sessions and
 * stored data. Clients connect from the same machine and so share one address, unless a proxy
 * header gives another. Time passes only where a test needs it, through server.Clock, which is how
 * the windows are shown to end. Refusals arrive as BackendException with an error code, which
 * Fails checks.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Accounts;

/// <summary>The limits of one network address, at their real sizes: a school fits in them, and a disk-filler does not.</summary>
public sealed class AddressLimitTests
{
    private const int MegaByte = 1 << 20;

    [Fact]
    public async Task A_school_behind_one_address_starts_at_the_bell_while_guessing_stays_slow()
    {
        await using var server = await TestServer.Start(TestServer.UseRealLimits);

        // Each pupil's device starts as a guest, registers, and starts twice more, all within the same minute.
        const int Pupils = 80;
        // The list is built once because the guesses further down use the same addresses again by
        // index.
        var emails = Enumerable.Range(0, Pupils).Select(pupil => TestServer.EmailOf($"pupil {pupil}")).ToList();
        await InBatches(emails, async email =>
        {
            using var device = new BackendClient(server.Address);
            await device.Call(Operations.LoginWithCustomID, new(Guid.NewGuid().ToString(), CreateAccount: true));
            await device.Call(Operations.RegisterPlayFabUser, new(email, TestServer.Password, null));
            for (var start = 0; start < 2; start++)
                await device.Call(Operations.LoginWithEmailAddress, new(email, TestServer.Password));
        });

        // Someone at the same address who tries a few passwords on each of many accounts is stopped, and the pupils who
        // have signed in there before go on starting.
        var signIn = server.Connect();
        var limits = new LimitOptions();
        // The guesses go round the first 20 accounts, so one account sees only a twentieth of
        // them. All are answered with InvalidPassword, which shows that the limit reached in the
        // end is the address's.
        for (var guess = 0; guess < limits.FailedSignInsPerAddress; guess++)
        {
            await signIn.Call(Operations.LoginWithEmailAddress, new(emails[guess % 20], $"guess {guess}"))
                .Fails(ErrorCode.InvalidPassword);
        }

        // An unknown account is refused before it is looked up. Pupil 30, whose account was not
        // guessed at, still gets in from the same address. After the window the answer is
        // AccountNotFound, so the request is processed again.
        await signIn.Call(Operations.LoginWithEmailAddress, new("nobody@example.com", "x")).Fails(ErrorCode.TooManyRequests);
        await signIn.Call(Operations.LoginWithEmailAddress, new(emails[30], TestServer.Password));
        server.Clock.Advance(limits.SignInWindow);
        await signIn.Call(Operations.LoginWithEmailAddress, new("nobody@example.com", "x")).Fails(ErrorCode.AccountNotFound);
    }

    [Fact]
    public async Task Ten_fresh_accounts_from_one_address_cannot_fill_the_disk()
    {
        await using var server = await TestServer.Start(TestServer.UseRealLimits);
        var before = await DiskUse(server);

        var accounts = new List<BackendClient>();
        // Even numbers are guests and odd ones registered, five of each, so both kinds are
        // covered.
        for (var account = 0; account < 10; account++)
            accounts.Add(account % 2 == 0 ? await server.Guest() : await server.Register($"Filler {account}"));

        // Six chunks of 1.5 MB for each of ten accounts come to 90 MB, well above the 50 MB
        // allowed below.
        var chunk = new string('x', 3 * MegaByte / 2);
        var event32K = new Dictionary<string, object?> { ["x"] = new string('x', 32_000) };
        var refused = 0;
        for (var account = 0; account < accounts.Count; account++)
        {
            for (var key = 0; key < 6; key++)
                await Try(accounts[account].Call(Operations.UpdateUserData, new(new() { [$"copy {key}"] = chunk })));

            // Guests write no events.
            for (var i = 0; i < 20 && account % 2 == 1; i++)
                await Try(accounts[account].Call(Operations.WritePlayerEvent, new("filler", event32K)));
        }

        // There are 60 data writes and 5 x 20 = 100 event writes. At least 40 refusals show the
        // limits at work, and at most 150 show that some writes still go through.
        Assert.InRange(refused, 40, 150);
        Assert.InRange(await DiskUse(server) - before, 0, 50L * MegaByte);

        // A day later they are accounts like any other, with the room that every account has.
        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        await accounts[^1].Call(Operations.UpdateUserData, new(new() { ["copy 5"] = chunk }));

        async Task Try(Task call)
        {
            try
            {
                // Only the expected refusal is counted; any other error leaves this method and
                // fails the test.
                await call;
            }
            catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
            {
                refused++;
            }
        }
    }

    [Fact]
    public async Task A_players_events_of_a_day_take_a_few_megabytes_at_most()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var large = new WritePlayerEventRequest("filler", new() { ["x"] = new string('x', 32_000) });

        var written = 0;
        // The bound of 1,000 ends the loop if no limit applies, and the range check then fails.
        // Between 200 and 300 events of 32,000 characters are roughly 6 to 10 MB.
        while (written < 1000 && await Stored(ann.Call(Operations.WritePlayerEvent, large)))
            written++;

        Assert.InRange(written, 200, 300);
        server.Clock.Advance(TimeSpan.FromDays(1));
        await ann.Call(Operations.WritePlayerEvent, large);

        static async Task<bool> Stored(Task call)
        {
            try
            {
                await call;
                return true;
            }
            catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
            {
                return false;
            }
        }
    }

    [Fact]
    public async Task One_address_creates_only_so_many_accounts_and_looks_up_only_so_many_addresses()
    {
        // Five accounts are allowed, and the header is read from requests that come through the
        // loopback addresses.
        await using var server = await TestServer.Start(options =>
        {
            (options.Limits.NewAccountsPerAddress, options.Proxy.AddressHeader) = (5, "X-Forwarded-For");
            options.Proxy.Addresses = "127.0.0.1; ::1";
        });
        var players = new List<BackendClient>();
        for (var player = 0; player < 4; player++)
            players.Add(await server.Register($"Player {player}"));
        // Four registrations and this guest use up the five.
        var guest = await server.Guest();

        await server.Guest().Fails(ErrorCode.TooManyRequests);
        await server.Register("One too many").Fails(ErrorCode.TooManyRequests);
        // An existing session does not help to create a further account, while signing in to an
        // existing one creates nothing and still works.
        await server.Connect(sessionOf: guest).Call(Operations.LoginWithCustomID, new("device", CreateAccount: true))
            .Fails(ErrorCode.TooManyRequests);
        await server.Connect().Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf("Player 0"), TestServer.Password));
        using (var proxy = new Proxy(("X-Forwarded-For", "192.0.2.1")))
        {
            // The header gives this client another address, which has a count of its own.
            using var elsewhere = new BackendClient(server.Address, proxy);
            await elsewhere.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }

        server.Clock.Advance(new LimitOptions().NewAccountWindow);
        await server.Guest();

        // Each account may look up 100 addresses an hour, and all of one network's accounts 300 together.
        var lookUps = players.SelectMany(player => Enumerable.Range(0, 75).Select(_ => player)).ToList();
        // 4 x 75 = 300 look-ups reach the network's limit while each account stays below its own
        // 100. The refusal of the next one, the first player's 76th, must therefore come from the
        // shared limit.
        await InBatches(lookUps, player => player.Call(Operations.GetAccountInfo, new(Email: "nobody@example.com"))
            .Fails(ErrorCode.AccountNotFound));
        await players[0].Call(Operations.GetAccountInfo, new(Email: "nobody@example.com")).Fails(ErrorCode.TooManyRequests);
        server.Clock.Advance(TimeSpan.FromHours(1));
        await players[0].Call(Operations.GetAccountInfo, new(Email: "nobody@example.com")).Fails(ErrorCode.AccountNotFound);
    }

    [Fact]
    public async Task Signing_in_again_and_again_keeps_only_the_latest_sessions()
    {
        await using var server = await TestServer.Start();
        var first = server.Connect();
        await first.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        var later = new List<BackendClient>();
        // The same device id signs in to the same account, so with the first client there is one
        // session more than allowed. A second between sign-ins gives them distinct times, so the
        // first is clearly the oldest.
        for (var start = 0; start < SessionStore.MaxPerPlayer; start++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(1));
            later.Add(server.Connect());
            await later[^1].Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }

        await first.Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        await Task.WhenAll(later.Select(client => client.Call(Operations.GetTime, new())));
        // Counting the rows shows that the surplus session is deleted and not merely refused.
        var stored = await server.Get<Database>().Read(sql => sql.First<long>("SELECT COUNT(*) FROM Sessions"));
        Assert.Equal(SessionStore.MaxPerPlayer, stored);
    }

    [Fact]
    public async Task A_full_disk_is_a_passing_outage_that_ends_when_there_is_room_again()
    {
        await using var server = await TestServer.Start();
        // The page limit used here belongs to SQLite, so with a connection string the test ends
        // without checking anything.
        if (server.Get<ServerOptions>().ConnectionString is not null)
            return;

        var ann = await server.Register("Ann");
        var db = server.Get<Database>();
        var pages = await db.Read(sql => sql.First<long>("PRAGMA page_count"));
        // Eight more pages are at most 512 KB, as a SQLite page holds no more than 64 KB, so the
        // megabyte written next cannot fit.
        await db.Write("disk", tx => tx.Execute($"PRAGMA max_page_count = {pages + 8}"));

        var full = await ann.Call(Operations.UpdateUserData, new(new() { ["copy"] = new string('x', MegaByte) }))
            .Fails(ErrorCode.ServiceUnavailable);
        Assert.Equal("The server is out of space, please try again later", full.ErrorMessage);
        Assert.Contains(server.Log.Lines, line => line.Contains("could not be served for now"));

        // Raising the ceiling is enough: the same write then succeeds without a restart or a new
        // sign-in.
        await db.Write("disk", tx => tx.Execute("PRAGMA max_page_count = 1073741823"));
        await ann.Call(Operations.UpdateUserData, new(new() { ["copy"] = new string('x', MegaByte) }));
    }

    /// <summary>
    /// Starts up to 16 calls at once and waits for them before the next batch. If one fails, the
    /// rest of its batch still finishes, later batches do not start, and the error reaches the
    /// test.
    /// </summary>
    private static async Task InBatches<T>(List<T> items, Func<T, Task> work)
    {
        foreach (var batch in items.Chunk(16))
            await Task.WhenAll(batch.Select(work));
    }

    /// <summary>What the database takes on disk, with SQLite's journal.</summary>
    internal static async Task<long> DiskUse(TestServer server) => server.Get<ServerOptions>().ConnectionString is null
        ? Directory.GetFiles(server.DataDirectory).Sum(file => new FileInfo(file).Length)
        : await server.Get<Database>().Read(sql => sql.First<long>("SELECT pg_database_size(current_database())"));
}
