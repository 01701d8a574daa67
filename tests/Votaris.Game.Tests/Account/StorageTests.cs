/*
 * Checks how the save manager keeps matches, profiles and sign-in details on disk. xUnit builds a
 * new instance for each test, so each one gets its own bare driver, given a guest profile in the
 * constructor and disposed of at the end. The tests plant files by hand at paths the manager hands
 * out, or call its save methods, and then read the result back through the same manager or
 * straight from the disk. The driver field is reassigned when a test restarts the game, and
 * Dispose closes whichever driver is current.
 */
using System.Text;
using Votaris.Game.Account;

namespace Votaris.Game.Tests.Account;

public sealed class StorageTests : IDisposable
{
    private GameDriver game = GameDriver.Bare();

    public StorageTests() => game.User.CurrentUserProfile = game.User.CreateGuestProfile();

    private SaveManager Saves => game.Saves;

    public void Dispose() => game.Dispose();

    /// <summary>What a write of the file leaves when the game is killed in the middle of it.</summary>
    private string Leftover(string fileName) =>
        Path.Join(Path.GetDirectoryName(Saves.PathOf(fileName)), $".{fileName}.{Guid.NewGuid():N}.tmp");

    [Fact]
    public void Only_readable_match_files_are_listed_and_a_damaged_one_is_left_alone()
    {
        // The folder follows the current profile, so the saves and the PathOf calls below land in
        // BIGGAMER's folder only because this comes first.
        game.User.CurrentUserProfile = LocalProfile.Registered("BIGGAMER", "Ann");
        var match = game.Save("first");
        game.Save("second");
        // This file and the next hold a valid match, yet they are neither listed nor reported as
        // unreadable: readable content alone does not make a match file.
        File.WriteAllText(Saves.PathOf("amber-falcon-3.json"), match.ToJson());
        File.WriteAllText(Saves.PathOf("GAME-1-COMPRESSED.json"), match.ToJson());
        File.WriteAllText(Saves.PathOf("GAME-2.json"), "");
        File.WriteAllText(Saves.PathOf("GAME-3.json"), match.ToJson()[..500]);
        File.WriteAllText(Leftover(match.saveLocation), match.ToJson()[..500]);

        Assert.Equal(["first", "second"], game.OnDevice());
        Assert.Equal(["GAME-2.json", "GAME-3.json"], Saves.UnreadableGames("BIGGAMER", Saves.getSavedGames("BIGGAMER")));
        // 500 characters were written, so a length of 500 bytes shows that the listing neither
        // removed nor rewrote the damaged file.
        Assert.Equal(500, new FileInfo(Saves.PathOf("GAME-3.json")).Length);
        Assert.True(Saves.ContainsGame(match.saveLocation));
        Assert.False(Saves.ContainsGame("GAME-3.json"));
    }

    [Fact]
    public void A_save_stores_the_live_players_offline_and_nothing_for_a_spectator()
    {
        var offline = game.NewMatch("gone");
        offline.Registry.RemovePlayer("gone");
        // The registry now differs from the players the match was made with. The file must name
        // "live", so a save takes its players from the registry at that moment.
        offline.Registry.AddPlayer(new() { player = new() { playerId = "live" } });
        Saves.SaveLevelData(offline);

        var watched = game.NewMatch("stranger");
        (watched.isOnline, watched.offlinePlayers) = (true, watched.Players[1..]);
        Saves.SaveLevelData(watched);

        Assert.Equal(["live"], game.OnDevice());
    }

    [Fact]
    public void Deleting_a_match_takes_its_moves_along()
    {
        var match = game.Save("deleted");
        string moves = LastRoundMoves.GetLastRoundMoveFilePath(match.saveLocation);
        Saves.saveRawImpl(Saves.PathOf(moves), "{}");
        File.WriteAllText(Leftover(match.saveLocation), "{");
        // The write ends the text with a line break, and the read takes a name that starts with a
        // slash.
        Assert.Equal("{}\n", Saves.readRawData("/" + moves));

        game.Finish((done, error) => Saves.DeleteOngoingGame(match, done, error));

        // Only the profile remains, so the match, its moves and the half-written temporary file
        // all went with one delete.
        Assert.Equal([Saves.PathOf("userProfile.json")], Directory.GetFiles(Saves.FolderOf("GUEST")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../other")]
    [InlineData("a\\b")]
    public void A_name_from_outside_cannot_steer_a_path(string name)
    {
        var match = game.NewMatch("any");
        match.saveLocation = name;

        // Writing and deleting throw on such a name, while the lookup of a profile below answers
        // null.
        Assert.Throws<ArgumentException>(() => Saves.SaveLevelData(match));
        Assert.Throws<ArgumentException>(() => Saves.DeleteUserFiles(name));
        Assert.Throws<ArgumentException>(() => Saves.SaveLocalProfile(new() { playerId = name }));
        Assert.Null(Saves.GetPlayerProfile(name));
        // An empty name or ".." would lead to the data folder or its parent, so the surviving
        // guest shows that nothing was deleted before the throw.
        Assert.True(game.User.DoesGuestAccountExist());
    }

    [Fact]
    public void A_password_in_an_older_login_file_moves_to_the_credential_store()
    {
        string path = Saves.USER_DATA_PATH + "loginDetails";
        var old = new LoginDetails { playerId = "ANN", email = "ann@example.com", password = "hush" };
        File.WriteAllText(path, Convert.ToBase64String(Encoding.UTF8.GetBytes(RulesJson.Write(old))));

        // The first read moves the password out of the file, and the second has to get it back
        // from the credential store. Both must equal the old details in full.
        Assert.Equal((old, old), (Saves.GetLoginDetails(), Saves.GetLoginDetails()));
        Assert.DoesNotContain("hush", Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(path))));

        // Base64 decoding skips the space, and the nine characters left are not a multiple of
        // four, so decoding fails. The result is null and not an exception.
        File.WriteAllText(path, "not Base64");
        Assert.Null(Saves.GetLoginDetails());
    }

    [Fact]
    public void Another_server_is_told_neither_the_remembered_sign_in_nor_the_same_device_id()
    {
        game.User.loginDetails = new LoginDetails { playerId = "ANN", password = "hush" };
        string deviceId = game.User.DeviceId;

        game = game.Restart(options => options with { Settings = new() { Server = new Uri("https://example.com") } });
        Assert.Null(game.User.loginDetails);
        Assert.NotEqual(deviceId, game.User.DeviceId);
        // A guest made under the other server must leave what is remembered for the first one
        // intact, as the next restart checks.
        game.User.CreateGuestProfile();

        game = game.Restart(options => options with { Settings = new() });
        Assert.Equal(("hush", deviceId), (game.User.loginDetails?.password, game.User.DeviceId));
    }

    [Fact]
    public void The_stored_profile_keeps_sixteen_candidates_and_no_ticket()
    {
        game.Main.Profile.sessionId = "hush";
        int[] picks = [.. Enumerable.Range(0, 17), 5, 5];
        picks.ForEach(pick => game.User.StoreLastSelectedCharacter($"{pick}"));

        // Picks 0 to 16 are seventeen, so 0 drops out. Picking 5 again moves it to the end without
        // a second entry, and repeating it changes nothing.
        Assert.Equal("1 2 3 4 6 7 8 9 10 11 12 13 14 15 16 5",
            string.Join(' ', Saves.GetPlayerProfile("GUEST")!.LastPlayedCharacters!));
        Assert.Contains("\"sessionId\":\"\"", Saves.readRawData("/userProfile.json"));
        // A ticket is blanked on reading too, so one that is already in a stored profile does not
        // come back.
        Assert.Equal("", Saves.ReadProfile("""{"playerId":"A","sessionId":"old"}""", "A")!.sessionId);
    }
}
