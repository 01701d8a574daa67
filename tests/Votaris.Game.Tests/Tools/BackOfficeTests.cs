/*
 * Takes an operator through the back office: signing in, exporting players, looking one up and
 * repairing wins. Every test has its own BackOffice, and the results are read from the window,
 * from the files written, or from the server and the calls it was sent. An export or a repair
 * started in the window goes on while the game steps, so the tests wait for it to end before they
 * read its results. SetWins and Wins go straight to the server's operator interface, past the
 * game, so that the repair is not checked by its own means.
 */
using System.Globalization;
using CsvHelper;
using Votaris.Game.Tools;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Tools;

public sealed class BackOfficeTests
{
    [Fact]
    public void A_wrong_key_stays_on_the_sign_in_view_and_the_right_one_leads_to_the_dashboard_without_keeping_it()
    {
        using var office = new BackOffice();
        // SignIn returns as soon as the dashboard shows or an error text appears, so a refused key
        // ends the wait as well.
        office.SignIn("a guess");
        Assert.Equal("The secret key is not valid", office.Login.ErrorText);
        Assert.True(office.Login.IsVisible);
        Assert.False(office.Dashboard.IsVisible);
        office.Game.SnapshotInEveryShape("back-office/sign-in");

        office.SignIn();
        Assert.True(office.Dashboard.IsVisible);
        Assert.False(office.Login.IsVisible);
        office.Game.Settle();
        office.Game.SnapshotInEveryShape("back-office/dashboard");

        // Checked after the successful sign-in, when the game has held the real key. It may appear
        // neither in a logged line nor in a file below the data folder.
        Assert.DoesNotContain(office.Game.Logged, line => line.Message.Contains(BackOffice.Key, StringComparison.Ordinal));
        foreach (string file in Directory.EnumerateFiles(office.Game.Data.Path, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(BackOffice.Key, File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void A_server_without_a_key_is_said_to_take_no_operators()
    {
        using var office = new BackOffice(key: null);
        office.SignIn();
        Assert.Equal(AdminClient.SwitchedOff, office.Login.ErrorText);
        office.Game.Snapshot("back-office/sign-in-no-key");
        Assert.True(office.Login.IsVisible);
    }

    [Fact]
    public void Without_a_named_server_the_sign_in_says_that_it_needs_one_and_asks_the_built_in_server_nothing()
    {
        using var office = new BackOffice(named: false);
        // With no server named, the message must stand there before anything is typed.
        Assert.Equal(AdminClient.BuiltIn, office.Login.ErrorText);
        Assert.True(office.Game.Shows("start it with --server"));

        office.SignIn();
        Assert.Equal(AdminClient.BuiltIn, office.Login.ErrorText);
        // With no login call sent, the operator's address and password have not gone to the
        // built-in server.
        Assert.Empty(office.Game.Network.Calls("LoginWithEmailAddress"));
        office.Game.Snapshot("back-office/sign-in-built-in");
    }

    [Fact]
    public void Exporting_95_players_takes_three_pages_and_writes_96_lines_that_keep_commas_and_defuse_formulas()
    {
        using var office = new BackOffice();
        office.Register("smith@example.com", "Smith, John");
        office.Register("sum@example.com", "=SUM(A1:A9)");
        office.Server.Run(async host =>
        {
            // The 92 guests, the two players above and the fixture's operator make 95 players.
            // With the header line the file has 96.
            for (int guest = 0; guest < 92; guest++)
                await host.Guest();
            return 0;
        });
        office.SignIn();
        office.Game.Click("Export");
        office.Game.Click("Start export");
        office.Game.WaitUntil(() => office.Admin.Export is { IsDone: true });
        office.Game.Settle();
        office.Game.Snapshot("back-office/export");

        Assert.Equal(3, office.Game.Network.Calls("GetPlayersInSegment").Count);
        var lines = File.ReadAllLines(office.Admin.filename);
        Assert.Equal(96, lines.Length);
        Assert.Equal("DisplayName,PlayerId,Email,Last login date,,,,,,False", lines[0]);
        var rows = Read(office.Admin.filename);
        Assert.Contains(rows, row => row[0] == "Smith, John" && row[2] == "smith@example.com");
        // A spreadsheet takes a cell that begins with "=" for a formula. The apostrophe in front
        // makes it plain text.
        Assert.Contains(rows, row => row[0] == "'=SUM(A1:A9)");
        Assert.Contains(rows, row => row[1] == office.OperatorId && row[2] == "operator@example.com");
        // The header has ten cells too: four titles, five empty ones and "False". A comma that was
        // not quoted would give a row more than ten.
        Assert.All(rows, row => Assert.Equal(10, row.Length));
        // Guests have neither a name nor an address, which tells their rows from those of the
        // three registered players.
        Assert.Equal(92, rows.Count(row => row[0] == "" && row[2] == ""));
    }

    [Fact]
    public void A_page_that_keeps_failing_is_asked_for_three_times_and_a_run_writes_one_header()
    {
        using var office = new BackOffice();
        office.SignIn();
        // TestNetwork records a call before it drops it, so the attempts that failed are still
        // counted below.
        office.Game.Network.Drops = call => call.Name == "GetPlayersInSegment";
        office.Game.Click("Export");
        office.Game.Click("Start export");
        office.Game.WaitUntil(() => !office.Admin.IsExporting, seconds: 20);
        Assert.Equal(Admin.PageAttempts, office.Game.Network.Calls("GetPlayersInSegment").Count);
        Assert.StartsWith("Stopped after 0 pages", office.Game.Texts().Single(text => text.StartsWith("Stopped", StringComparison.Ordinal)), StringComparison.Ordinal);

        int dropped = 0;
        // The counter is reached only for page requests, because && stops at other calls. Only the
        // first request is lost, and the retry gets through.
        office.Game.Network.Drops = call => call.Name == "GetPlayersInSegment" && dropped++ == 0;
        office.Game.Click("Start export");
        office.Game.WaitUntil(() => office.Admin.Export is { IsDone: true }, seconds: 20);
        var lines = File.ReadAllLines(office.Admin.filename);
        // Both runs write to the same file and each begins with its own header, the stopped run
        // included. The retry within the second run adds none, or there would be three.
        Assert.Equal(2, lines.Count(line => line.StartsWith("DisplayName,PlayerId", StringComparison.Ordinal)));
        Assert.Single(lines, line => line.Contains(office.OperatorId, StringComparison.Ordinal));
    }

    [Fact]
    public void An_export_that_runs_past_midnight_stays_in_the_file_it_began()
    {
        using var office = new BackOffice();
        office.SignIn();
        bool dropped = false;
        // The assignment in the brackets yields true, so exactly one page request is dropped. The
        // export is then still waiting for its retry when the clock moves.
        office.Game.Network.Drops = call => call.Name == "GetPlayersInSegment" && !dropped && (dropped = true);
        office.Game.Click("Export");
        office.Game.Click("Start export");
        // Read before the clock moves, because filename changes with the time while the running
        // export must keep the file it began with.
        string begun = office.Admin.filename;
        office.Game.Clock.Advance(TimeSpan.FromHours(13));
        office.Game.WaitUntil(() => office.Admin.Export is { IsDone: true }, seconds: 20);

        // Proves that the 13 hours did lead to a new file name; without that, the checks that
        // follow would prove nothing.
        Assert.NotEqual(begun, office.Admin.filename);
        Assert.Equal(begun, office.Admin.Export!.File);
        // The folder holds the first file alone, so no part of the export went into one with the
        // later name.
        Assert.Equal([begun], Directory.GetFiles(Path.GetDirectoryName(begun)!));
        Assert.Contains(File.ReadAllLines(begun), line => line.Contains(office.OperatorId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_is_found_with_the_items_once_each_and_the_creation_of_the_profile()
    {
        using var office = new BackOffice();
        string ann = office.Register("ann@example.com", "Ann");
        office.Server.Run(async host =>
        {
            var client = host.Connect();
            await client.Call(Operations.LoginWithEmailAddress, new("ann@example.com", TestServer.Password));
            // Two calls in a row, after which the form must still list vp_credit once. The client
            // has to be logged in as Ann first.
            await client.Execute("SetVP", new SetVPArguments(ann, "marisol-teague", "walter-hollis-crane"));
            await client.Execute("SetVP", new SetVPArguments(ann, "walter-hollis-crane", "desmond-achebe"));
            return 0;
        });
        office.SignIn();
        office.Game.Fill("Leaderboard name", "Ann");
        office.Game.Click("Load");
        var form = office.Game.Get<UserAccountForm>();
        office.Game.WaitUntil(() => form.IsAccountLoaded);
        // The date is formatted with the current culture, as the form does, so the test holds
        // under other regional settings.
        Assert.Equal(
            $"Playfab Id: {ann}\nCreated: {form.loadedAccount!.Created.ToString(CultureInfo.CurrentCulture)}\nInventory: \n\tvp_credit",
            form.result);
        office.Game.SnapshotInEveryShape("back-office/players");

        office.Game.Click("Profile created");
        office.Game.WaitUntil(() => form.result.StartsWith("Profile of", StringComparison.Ordinal));
        office.Game.Fill("Leaderboard name", "Nobody");
        office.Game.Click("Load");
        office.Game.WaitUntil(() => form.result == "User not found");
    }

    [Fact]
    public void The_repair_raises_the_wins_that_the_boards_show_and_lists_every_line_that_fixed_nothing()
    {
        using var office = new BackOffice();
        string ann = office.Register("ann@example.com", "Ann"), bob = office.Register("bob@example.com", "Bob");
        string cy = office.Register("cy@example.com", "Cyrus"), di = office.Register("di@example.com", "Dina");
        // The pairs are version and wins. Ann and Bob have only version 0, Cyrus only version 1,
        // and Dina both, so that the repair meets every mixture.
        SetWins(office, ann, (0, 3));
        SetWins(office, bob, (0, 7));
        SetWins(office, cy, (1, 1));
        SetWins(office, di, (0, 2), (1, 6));
        string list = office.Game.Data["repair.jsonl"];
        File.WriteAllText(list, string.Join('\n',
            $$"""{"PlayerId":"{{ann}}","Value":10}""", "not json", $$"""{"PlayerId":"{{bob}}","Value":1}""",
            """{"PlayerId":"nobody","Value":4}""", $$"""{"PlayerId":"{{cy}}","Value":8}""", """{"Value":3}""",
            $$"""{"PlayerId":"{{di}}","Value":5}""") + "\n");

        office.SignIn();
        office.Game.Click("Repair wins");
        office.Game.Fill("Repair list", list);
        office.Game.Click("Repair");
        office.Game.WaitUntil(() => !office.Admin.IsRepairing);
        office.Game.Settle();
        office.Game.Snapshot("back-office/repair");

        var shown = office.Game.Texts(office.Game.Get<RepairPanel>());
        Assert.Contains("Done. 7 of 7 lines: 2 fixed, 1 already right, 4 passed over", shown);
        Assert.Equal(
            [
                "Line 2: not JSON",
                "Line 4: nobody: User not found",
                $"Line 5: {cy} has no version 0 of totalWins, so is not ranked",
                "Line 6: no \"PlayerId\" text, or a \"Value\" that is not a whole number",
            ],
            shown.Where(text => text.StartsWith("Line", StringComparison.Ordinal)));
        // The board is read as a guest, through the function that players use. Cyrus is missing
        // from it because he has no version 0.
        var board = office.Server.Run(async host => (await (await host.Guest())
                .Execute(FunctionNames.GetLeaderboard, new GetLeaderboardRequest(Admin.Wins)))
            .Read<List<PlayerLeaderboardEntry>>()!.ConvertAll(entry => (entry.DisplayName, entry.StatValue)));
        Assert.Equal([("Ann", 10), ("Bob", 7), ("Dina", 5)], board);
        // These are the wins in the repaired version, not those on the board. Ann had none there
        // and gets 10, Bob still has none and reads as 0, Cyrus keeps his 1, and Dina's 6 stays
        // because it is above the listed 5.
        Assert.Equal([10, 0, 1, 6], new[] { ann, bob, cy, di }.Select(player => Wins(office, player, Admin.RepairedVersion)));
    }

    [Fact]
    public void A_list_that_cannot_be_read_says_why_until_it_can_be()
    {
        using var office = new BackOffice();
        string path = office.Game.Data["later.jsonl"];
        office.SignIn();
        office.Game.Click("Repair wins");
        office.Game.Fill("Repair list", path);
        office.Game.Click("Repair");
        Assert.True(office.Game.Shows("Cannot be read"));

        // A folder now has the name of the list. Reading it as a file fails with a message about
        // denied access, which would mislead the operator, so the window must say what is really
        // there.
        Directory.CreateDirectory(path);
        office.Game.Click("Repair");
        Assert.True(office.Game.Shows("A folder, not a file"));
        Assert.False(office.Game.Shows("denied"));

        Directory.Delete(path);
        // A single newline counts as one blank line, hence "1 of 1 lines". The run must also clear
        // the earlier error from the window.
        File.WriteAllText(path, "\n");
        office.Game.Click("Repair");
        office.Game.WaitUntil(() => !office.Admin.IsRepairing);
        Assert.True(office.Game.Shows("Done. 1 of 1 lines"));
        Assert.False(office.Game.Shows("A folder"));
    }

    [Fact]
    public void A_long_list_without_a_single_entry_is_passed_over_line_by_line_without_deepening_the_stack()
    {
        using var office = new BackOffice();
        // The list is handed to Admin directly, with no sign-in. If each line passed over led to
        // the next through a nested call, 200,000 of them would overflow the stack and end the
        // whole test process.
        office.Admin.json = string.Join('\n', Enumerable.Repeat("DisplayName,PlayerId,Email", 200_000));
        office.Admin.UpdateStatistics();

        // No step of the game lies between the call and this check, so a list with nothing to send
        // is finished before UpdateStatistics returns.
        Assert.False(office.Admin.IsRepairing);
        // If there is no repair, the default tuple is compared, and the test fails with a plain
        // difference instead of a null reference.
        Assert.Equal((200_000, 200_000, 0, 0, true), office.Admin.Repair is { } repair
            ? (repair.Lines, repair.Done, repair.completedCount, repair.fixedCount, repair.IsDone)
            : default);
        // Neighbouring lines with the same reason are told as one range, so the panel does not
        // have to show 200,000 messages.
        Assert.Equal("Lines 1 to 200,000: not JSON", RepairPanel.Describe(office.Admin.Repair!.PassedOver));
    }

    /// <summary>
    /// Writes the wins as an operator would. The names of the anonymous properties go out
    /// unchanged, so they must match the server's names to the letter.
    /// </summary>
    private static void SetWins(BackOffice office, string player, params (int Version, int Value)[] values) =>
        office.Post("/Server/UpdatePlayerStatistics", new
        {
            PlayFabId = player,
            Statistics = values.Select(value => new { StatisticName = Admin.Wins, value.Value, value.Version }).ToArray(),
        });

    /// <summary>
    /// Gives 0 when the player has no wins in that version, so a missing entry and a stored zero
    /// look the same. More than one entry makes it throw.
    /// </summary>
    private static int Wins(BackOffice office, string player, int version) => office.Post("/Server/GetPlayerStatistics", new
    {
        PlayFabId = player,
        StatisticNameVersions = new[] { new { StatisticName = Admin.Wins, Version = version } },
    }).GetProperty("Statistics").EnumerateArray().Select(statistic => statistic.GetProperty("Value").GetInt32()).SingleOrDefault();

    private static List<string[]> Read(string path)
    {
        // A CSV parser is used instead of splitting at commas, because a quoted name such as
        // "Smith, John" contains one. The header comes back as a row like the others.
        using var reader = new StreamReader(path);
        using var csv = new CsvParser(reader, CultureInfo.InvariantCulture);
        var rows = new List<string[]>();
        while (csv.Read())
            rows.Add(csv.Record!);
        return rows;
    }
}
