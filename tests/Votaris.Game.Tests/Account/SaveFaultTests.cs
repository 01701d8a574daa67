/*
 * Checks what becomes of a player's saves and what she is told when files are cut short, writes
 * are refused or the built-in server cannot start. The tests drive a whole game through GameDriver
 * and spoil its data folder by hand, or hand the server an IOException to fail with. They then
 * compare the alerts on screen with the files left on disk. The test of a killed game works
 * differently: it gathers snapshots of the folder with Look while play goes on, then passes each
 * file to IsReadable, where Reads picks the check by file name.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Account;

/// <summary>A game killed in the middle of its work, a damaged file, and a disk that refuses to take any more.</summary>
public sealed class SaveFaultTests
{
    [Fact]
    public void A_game_killed_at_any_moment_leaves_every_save_readable()
    {
        using var game = GameDriver.InMatch();
        // The watcher raises its events on other threads while the game goes on playing, so the
        // snapshots need a collection that takes concurrent writes.
        var moments = new ConcurrentQueue<Dictionary<string, byte[]>>();

        // Whatever stands in the folder when a file changes is what a kill at that moment would leave.
        using (var watcher = new FileSystemWatcher(game.Data.Path) { IncludeSubdirectories = true })
        {
            watcher.Changed += (_, _) => moments.Enqueue(Look(game.Data.Path));
            watcher.Created += (_, _) => moments.Enqueue(Look(game.Data.Path));
            watcher.Renamed += (_, _) => moments.Enqueue(Look(game.Data.Path));
            watcher.EnableRaisingEvents = true;
            game.PlayTurn();
            game.PlayTurn();
            game.LeaveMatch();
            game.FinishCalls();
        }

        // Without at least one snapshot that holds a match file, the loop below could pass without
        // having checked a match at all.
        Assert.Contains(moments, files => files.Keys.Any(IsMatch));
        foreach (var (path, content) in moments.SelectMany(files => files))
            Assert.True(IsReadable(game.Saves, path, content), $"{path} was left unreadable: {Encoding.UTF8.GetString(content)}");
    }

    [Fact]
    public void A_damaged_match_is_told_of_once_and_kept_and_the_others_still_open()
    {
        using var server = new GameServer();
        var game = server.Guest();
        game.SaveMatch();
        var damaged = game.SaveMatch();
        string path = game.Saves.PathOf(damaged.saveLocation);
        string whole = File.ReadAllText(path);
        // Half of the text leaves the JSON unclosed, so this match cannot be parsed, while the
        // first one stays whole.
        File.WriteAllText(path, whole[..(whole.Length / 2)]);
        game = game.Restart().PassSplash().DismissAnnouncement();

        Assert.Single(game.OpenOngoingGames());
        Assert.Equal("A saved match on this device is damaged and cannot be opened. Its file is kept as it is.",
            game.Answer("OK", "Damaged save"));
        // Leaving the menu and opening it again reads the same damaged file a second time, and
        // this time no alert may come up.
        game.Press(Key.Escape);
        game.Click("Ongoing games");
        game.WaitForMenu<OnGoingGamesMenu>();
        game.Settle();

        Assert.False(game.Modal.IsAsking);
        // The file still has its cut length, so it was neither rewritten nor removed, and both
        // matches still count among the save files.
        Assert.Equal(whole.Length / 2, File.ReadAllText(path).Length);
        Assert.Equal(2, game.Saves.SaveFileNames(game.PlayerId).Count);
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_the_matches_stay()
    {
        using var server = new GameServer();
        var game = server.Player("Ann");
        game.SaveMatch();
        string path = game.Saves.PathOf(PlayerGameData.DEFAULT_SAVE_FILE);
        string whole = File.ReadAllText(path);
        File.WriteAllText(path, whole[..(whole.Length / 2)]);

        game = game.Restart().PassSplash().DismissAnnouncement();

        // The cut text moves to a file with ".damaged" added to its name, and the player still
        // gets a profile to go on with.
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(path + ".damaged"));
        Assert.NotNull(game.Saves.GetPlayerProfile(game.PlayerId));
        Assert.Single(game.OpenOngoingGames());
    }

    [Fact]
    public void A_match_that_cannot_be_saved_goes_on_and_says_so_once()
    {
        using var game = GameDriver.InMatch();

        // A folder where the file should go refuses every write, as a full or read-only disk would.
        string path = game.Saves.PathOf(game.Match.saveLocation);
        // The file has to go first, because a directory cannot be created under a name that a file
        // holds.
        File.Delete(path);
        Directory.CreateDirectory(path);
        game.ReachPlanning();
        game.EndTurn();
        string message = game.Answer("OK", "Not saved");
        // The second turn meets the same refusal without a new alert. Two turns ended bring the
        // board to turn 3, so the match itself went on.
        game.PlayTurn();

        Assert.StartsWith("Your data could not be saved on this device", message);
        Assert.False(game.Modal.IsAsking);
        Assert.Equal(3, game.Board.turnNumber);
    }

    [Fact]
    public void A_data_folder_that_takes_no_files_is_told_of_at_start_and_the_game_plays_on()
    {
        using var server = new GameServer();
        var game = server.Guest();
        string blocked = Path.Join(game.Data.Path, "UserData");

        // A file in place of the folder refuses every save below it, even to a user who may write anywhere.
        game = game.Restart(same =>
        {
            Directory.Delete(blocked, recursive: true);
            File.WriteAllText(blocked, "kept");
            return same;
        });

        Assert.StartsWith("Your data could not be saved on this device", game.Answer("OK", "Not saved"));
        game.PassSplash().DismissAnnouncement();
        game.SetUpSinglePlayer(MapIds.Classic, "marisol-teague", "walter-hollis-crane");
        game.StartMatch();
        // Starting a match raises the alert again although it was answered at start, and it has to
        // be answered before the turn can be played.
        game.Answer("OK", "Not saved");
        game.PlayTurn();
        game.LeaveMatch();

        Assert.Equal("kept", File.ReadAllText(blocked));
    }

    [Fact]
    public void A_built_in_server_that_its_folder_keeps_from_starting_says_why_once_and_lets_the_player_play_offline()
    {
        var readOnly = new GameOptions { ServerFault = new IOException("Read-only file system", 30) };
        var game = new GameDriver(readOnly);
        // Restart hands back the driver to go on with, and a using variable cannot be reassigned,
        // so the last one is disposed of in the finally block.
        try
        {
            game.Answer("Play Offline", "Not saved");
            game.Click("Skip");
            game.WaitForMenu<GameSelectMenu>();

            // Now the guest's own files are refused as well: the alert that offered to play offline has said why.
            string blocked = Path.Join(game.Data.Path, "UserData");
            game = game.Restart(same =>
            {
                Directory.Delete(blocked, recursive: true);
                File.WriteAllText(blocked, "kept");
                return same;
            });
            string message = game.Answer("Play Offline", "Not saved");
            game.Click("Start");
            game.WaitForMenu<GameSelectMenu>();

            Assert.Equal("Your data could not be saved on this device: its data folder is read-only. "
                + "You can play offline, but what you do may not be kept.", message);
            Assert.False(game.Modal.IsActive);
            Assert.Equal("kept", File.ReadAllText(blocked));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Trying_again_starts_a_built_in_server_that_a_full_disk_kept_from_starting()
    {
        using var server = new GameServer();
        using var game = server.Start(new() { ServerFault = new IOException("No space left on device", 28) });

        Assert.StartsWith("Your data could not be saved on this device: its disk is full", game.Answer("Try again", "Not saved"));
        game.WaitFor("Welcome to the race");

        Assert.True(game.Get<BackendConnection>().HasSession);
    }

    /// <summary>
    /// The same reason can arrive under different codes: 28 and 0x80070070 both tell of a full
    /// disk. The latter is larger than int.MaxValue, hence the unchecked cast. Code 5 gets the
    /// general sentence with no reason added.
    /// </summary>
    [Theory]
    [InlineData(28, "Your data could not be saved on this device: its disk is full")]
    [InlineData(unchecked((int)0x80070070), "Your data could not be saved on this device: its disk is full")]
    [InlineData(30, "Your data could not be saved on this device: its data folder is read-only")]
    [InlineData(5, "Your data could not be saved on this device")]
    public void The_player_is_told_why_the_disk_refused(int code, string told)
    {
        Assert.Equal(told, SaveManager.WhyNotStored(new IOException("refused", code)));
        // This exception does not derive from IOException, so its type has to lead to the
        // read-only message, whatever the code in the row.
        Assert.Equal("Your data could not be saved on this device: its data folder is read-only",
            SaveManager.WhyNotStored(new UnauthorizedAccessException()));
    }

    private static bool IsMatch(string path) => Path.GetFileName(path).StartsWith("GAME-", StringComparison.Ordinal);

    /// <summary>Every file, as far as it can be read: one removed meanwhile is not there.</summary>
    private static Dictionary<string, byte[]> Look(string folder)
    {
        var files = new Dictionary<string, byte[]>();
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            try
            {
                // A file that vanished or is locked by its writer throws an IOException and is
                // left out of this snapshot; the other files are still taken.
                files[path] = File.ReadAllBytes(path);
            }
            catch (IOException)
            {
            }
        }

        return files;
    }

    /// <summary>A save reads as what it is; a temporary file that a write leaves behind is never read.</summary>
    private static bool IsReadable(SaveManager saves, string path, byte[] content)
    {
        // Only broken JSON or broken Base64 counts as unreadable. Any other exception passes
        // through and fails the test by itself.
        try
        {
            return Reads(saves, path, Encoding.UTF8.GetString(content));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return false;
        }
    }

    private static bool Reads(SaveManager saves, string path, string text)
    {
        string name = Path.GetFileName(path);
        if (name.StartsWith('.') && name.EndsWith(".tmp", StringComparison.Ordinal))
            return true;
        if (IsMatch(path))
            return CurrentLevelData.FromJson(text) is not null;
        // The profile is read together with the name of the folder that holds it, so for "p1/"
        // plus the default file name the second argument is "p1".
        if (name == PlayerGameData.DEFAULT_SAVE_FILE)
            return saves.ReadProfile(text, Path.GetFileName(Path.GetDirectoryName(path)!)) is not null;
        // This file is JSON wrapped in Base64, and a cut shows in either layer: 10 characters left
        // are no valid Base64 and throw a FormatException, while 8 decode to 6 bytes of unfinished
        // JSON and throw a JsonException.
        if (name == "loginDetails")
            return IsJson(Encoding.UTF8.GetString(Convert.FromBase64String(text)));
        // Of the remaining files only those ending in ".json" are parsed; the others pass
        // unchecked.
        return !name.EndsWith(".json", StringComparison.Ordinal) || IsJson(text);
    }

    /// <summary>
    /// Never returns false: bad text makes Parse throw, and IsReadable turns that exception into
    /// false.
    /// </summary>
    private static bool IsJson(string text)
    {
        using var document = JsonDocument.Parse(text);
        return true;
    }
}
