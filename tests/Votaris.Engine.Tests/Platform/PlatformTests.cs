/*
 * Exercises the stored preferences, the file writer and the address check against a real temporary
 * folder, which Dispose removes. A restart is imitated by opening a second Preferences on the same
 * folder, which can know nothing but what the first wrote to disk. The log records the type of
 * each entry, so the tests can demand one warning where something went wrong and silence where
 * nothing did.
 */
using Votaris.Engine.Platform;

namespace Votaris.Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Log log = new();
    private readonly List<LogType> logged = [];

    public PlatformTests() => log.Received += entry => logged.Add(entry.Type);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// No save is called, so each change must reach the disk by itself, in a folder that did not
    /// exist before. Asking for a value as the wrong type gives the default, 7 or an empty string,
    /// and does not convert it.
    /// </summary>
    [Fact]
    public void Preferences_outlast_a_restart_and_keep_their_types()
    {
        var before = new Preferences(folder["new"], log);
        before.SetInt("muted", 1);
        before.SetString("catalog/2.1", "[\"é\"]");
        before.SetInt("gone", 5);
        before.DeleteKey("gone");

        var after = new Preferences(folder["new"], log);

        Assert.Equal((1, "[\"é\"]"), (after.GetInt("muted"), after.GetString("catalog/2.1")));
        Assert.Equal((7, ""), (after.GetInt("catalog/2.1", 7), after.GetString("muted")));
        Assert.False(after.HasKey("gone"));
        Assert.Empty(logged);
    }

    /// <summary>
    /// Covers an empty file, JSON cut off in the middle, and valid JSON that is not an object. The
    /// old content must survive under the other name before the new value is written. The single
    /// warning shows that the second opening found a sound file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"muted\": 1, \"zo")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_set_aside(string content)
    {
        File.WriteAllText(folder[Preferences.FileName], content);

        new Preferences(folder.Path, log).SetInt("muted", 2);

        Assert.Equal(content, File.ReadAllText(folder[Preferences.FileName + ".damaged"]));
        Assert.Equal(2, new Preferences(folder.Path, log).GetInt("muted"));
        Assert.Equal([LogType.Warning], logged);
    }

    [Fact]
    public void Preferences_that_cannot_be_saved_still_hold_while_the_game_runs()
    {
        // A plain file stands where a folder would be needed, so nothing can be created beneath
        // it.
        File.WriteAllText(folder["file"], "");
        var preferences = new Preferences(folder["file/below"], log);

        preferences.SetInt("muted", 1);

        Assert.Equal(1, preferences.GetInt("muted"));
        Assert.Equal([LogType.Warning], logged);
    }

    [Fact]
    public void Writing_a_file_leaves_nothing_else_behind_even_when_it_fails()
    {
        AtomicFile.Write(folder["save"], "a long first version");
        AtomicFile.Write(folder["save"], "short");
        // A folder already has this name, so the write must fail. GetFiles lists files and not
        // folders, so a temporary file left by the failure would show up in the comparison.
        Directory.CreateDirectory(folder["taken"]);

        Assert.NotNull(Record.Exception(() => AtomicFile.Write(folder["taken"], "text")));
        Assert.Equal([folder["save"]], Directory.GetFiles(folder.Path));
        Assert.Equal("short", File.ReadAllText(folder["save"]));
    }

    /// <summary>
    /// A leftover carries the target's name and 32 lower-case hexadecimal digits. Names with
    /// another target, upper-case digits, a 33rd digit or no digits must survive a write to this
    /// target. The first two of the others are skipped in the false check, since their names have
    /// the digits and ending of a temporary file, though not of this target.
    /// </summary>
    [Fact]
    public void Writing_a_file_removes_what_cut_short_writes_of_it_left_and_nothing_else()
    {
        const string Id = "0123456789abcdef0123456789abcdef";
        string[] leftovers = [$".save.{Id}.tmp", $".save.{Id[..31]}a.tmp"];
        string[] others = [$".{Id}.tmp", $".other.{Id}.tmp", $".save.{Id.ToUpperInvariant()}.tmp", $".save.{Id}0.tmp", "save.tmp"];
        foreach (string name in leftovers.Concat(others))
            File.WriteAllText(folder[name], "cut short");

        AtomicFile.Write(folder["save"], "whole");

        Assert.All(leftovers, name => Assert.True(AtomicFile.IsTemporary(name)));
        Assert.All(others.Skip(2), name => Assert.False(AtomicFile.IsTemporary(name)));
        // The order in which GetFiles returns names is not fixed, so both sides are sorted the
        // same way.
        Assert.Equal([.. others.Append("save").Order(StringComparer.Ordinal)],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Parse answers null for a refused address, and null itself is accepted as input. The scheme
    /// is compared whole and without regard to case: HTTP passes, httpx does not.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Votaris%20Feedback", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("httpx://example.com", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_safe_to_open(string? address, bool safe) =>
        Assert.Equal(safe, ExternalAddress.Parse(address) is not null);
}
