/*
 * Tests the back office's analysis tools, which compare leaderboard dumps, read CSV files and list
 * permutations. The first two tests work them through the window of a signed-in BackOffice, to
 * check the messages an operator sees. The others call the tool classes directly with short texts
 * whose results can be counted by hand.
 */
using Votaris.Game.Tools;

namespace Votaris.Game.Tests.Tools;

public sealed class AnalysisTests
{
    /// <summary>
    /// Three entries and one line that is not JSON, which the tools must skip without giving up on
    /// the rest.
    /// </summary>
    private const string Dump = """
        {"PlayerId":"A1","Value":3}
        {"PlayerId":"B2","Value":5}
        not a line of the board
        {"PlayerId":"C3","Value":1}
        """;

    private readonly Log log = new();

    [Fact]
    public void The_back_office_reaches_the_tools_with_files_that_the_operator_names()
    {
        using var office = new BackOffice();
        var (first, second, csv) = (office.Game.Data["first.jsonl"], office.Game.Data["second.jsonl"], office.Game.Data["a.csv"]);
        File.WriteAllText(first, Dump);
        File.WriteAllText(second, "{\"PlayerId\":\"C3\",\"Value\":9}");
        File.WriteAllText(csv, "Name,Votes\nAnn,7\nBob,3\n");
        office.SignIn();
        office.Game.Click("Analysis");
        office.Game.Fill("First dump", first);
        office.Game.Fill("Second dump", second);
        office.Game.Click("Compare dumps");
        // The first dump has A1, B2 and C3 and the second only C3, which makes one player in
        // common.
        Assert.True(office.Game.Shows("Common players: 1"));

        office.Game.Fill("Third dump", office.Game.Data["missing.jsonl"]);
        office.Game.Click("Compare dumps");
        Assert.True(office.Game.Shows("Cannot be read"));

        office.Game.Click("Read CSV");
        Assert.True(office.Game.Shows("Type the path of a file"));
        // .NET adds the word "Parameter" to the message of an argument exception, so its absence
        // shows that the operator gets a written hint and not the raw exception.
        Assert.False(office.Game.Shows("Parameter"));

        office.Game.Fill("CSV file", csv);
        office.Game.Click("Read CSV");
        Assert.True(office.Game.Shows("2 records"));
        office.Game.SnapshotInEveryShape("back-office/analysis");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_permutation_test_says_where_its_permutations_went(bool development)
    {
        using var office = new BackOffice(new() { Development = development });
        office.SignIn();
        office.Game.Click("Analysis");
        office.Game.Click("Permutation test");

        string log = office.Game.Get<Logger>().currentLogPath;
        if (development)
        {
            // The window groups the digits and the log does not, which is why the number is
            // written in two ways here.
            Assert.True(office.Game.Shows($"117,600 permutations, written to the log:\n{log}"));
            Assert.Contains("117600", File.ReadAllText(log), StringComparison.Ordinal);
        }
        else
        {
            Assert.True(office.Game.Shows("start the back office with --development"));
            Assert.False(File.Exists(log));
        }
    }

    [Fact]
    public void Dumps_share_players_once_per_combination_of_their_entries()
    {
        // Every player has one entry in each of the three copies, so each gives 1 × 1 × 1
        // combination, three in total.
        Assert.Equal(3, AnalyzeLeaderboard.Compare(Dump, Dump, Dump, log));
        Assert.Equal(3, AnalyzeLeaderboard.GetEntries(Dump).Count);

        const string Twice = """
            {"PlayerId":"B2","Value":5}
            {"PlayerId":"B2","Value":6}
            {"PlayerId":"b2","Value":6}
            """;
        // B2 has one entry in Dump and two in Twice, which gives 1 × 2 = 2. Ids are compared with
        // their case, so "b2" matches nothing.
        Assert.Equal(2, AnalyzeLeaderboard.Compare(Dump, Twice, log));
        // B2 gives 2 × 2 × 1 = 4, and "b2" gives 1 × 1 × 0 = 0. An empty dump, as in the next
        // check, brings every product down to zero.
        Assert.Equal(4, AnalyzeLeaderboard.Compare(Twice, Twice, Dump, log));
        Assert.Equal(0, AnalyzeLeaderboard.Compare(Dump, "", Dump, log));
    }

    [Fact]
    public void A_csv_text_gives_numbers_decimals_and_texts_by_the_names_of_its_first_line()
    {
        Assert.Empty(CSVReader.Read("Name,Votes"));
        Assert.Empty(CSVReader.Read(""));

        // The text mixes the three kinds of line ending. Of its three data lines, the one whose
        // first cell is empty is dropped. A comma inside quotes stays in its cell, 7 becomes an
        // int, 7.5 and 1e3 become floats, and what is no number stays text. Ann's line is one cell
        // short, so her record has three values.
        var records = CSVReader.Read("Name,Votes,Share,Note\r\n\"Smith, John\",7,7.5,\"a \\\"b\\\"\"\n,1,2,3\rAnn,x,1e3\n");
        Assert.Equal(2, records.Count);
        Assert.Equal<object>(["Smith, John", 7, 7.5f, "a \"b"], records[0].Values);
        Assert.Equal<object>(["Ann", "x", 1000f], records[1].Values);
    }

    [Fact]
    public void Permutations_are_the_ordered_selections_of_distinct_elements()
    {
        // Order counts and no element is used twice, which gives 3 × 2 = 6 pairs.
        var pairs = PremutationTest.GetPermutations([1, 2, 3], 2).Select(pair => string.Concat(pair));
        Assert.Equal(["12", "13", "21", "23", "31", "32"], pairs);
        // Each copy of a repeated value starts selections of its own, but is never added to a selection that holds its equal.
        Assert.Equal(["ab", "ba", "ba", "ab"], PremutationTest.GetPermutations(["a", "b", "a"], 2).Select(pair => string.Concat(pair)));

        var logged = new List<string>();
        log.Received += line => logged.Add(line.Message);
        Assert.Equal(117600, PremutationTest.Run(log));
        Assert.Equal("117600", logged[0]);
        // Run logs the count first and the permutations as indented JSON after it. The line
        // endings are evened out because they may differ between platforms.
        Assert.StartsWith("[\n  [\n    1,\n    2,\n    3\n  ]", logged[1].ReplaceLineEndings("\n"), StringComparison.Ordinal);
    }
}
