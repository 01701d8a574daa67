/*
 * Tests the desktop services with real files, ports and processes' means of talking: one running
 * game for each data folder, the choice between a built-in and a shared server, the password
 * store, the console log and the Linux desktop entry. The temporary folder serves as data folder.
 * Instances and servers are disposed in the middle of a test where it checks what their end sets
 * free.
 */
using System.Threading.Channels;
using Votaris.Desktop.Services;
using Votaris.Desktop.Startup;
using Votaris.Engine;
using Votaris.Game.App;

namespace Votaris.Desktop.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Later_starts_hand_their_links_to_the_game_that_has_the_data_folder()
    {
        var heard = Channel.CreateUnbounded<string?>();
        using (var running = new SingleInstance(folder.Path))
        {
            // Listening goes on while the test does, so its task isn't awaited; the unbounded
            // channel takes each link at once and keeps their order.
            _ = running.Listen(link => heard.Writer.TryWrite(link));
            using var later = new SingleInstance(folder.Path);
            using var elsewhere = new SingleInstance(folder["other"]);
            Assert.Equal((true, false, true), (running.IsFirst, later.IsFirst, elsewhere.IsFirst));

            // Null is a start without a link, which is heard as well; é shows that more than ASCII
            // gets through.
            foreach (string? link in new[] { "votaris://brave-otter4", null, "https://votaris.example/?game=é" })
            {
                Assert.True(later.HandOver(link));
                Assert.Equal(link, await Heard());
            }

            // Too long for any game, it still arrives, cut but too long, for the game to refuse it in its window.
            string endless = "votaris://" + new string('x', 10_000);
            Assert.True(later.HandOver(endless));
            // Of the 10,010 characters sent, the beginning must arrive, longer than 8,000 and
            // shorter than 10,000.
            Assert.True(await Heard() is { Length: > 8000 and < 10_000 } cut && endless.StartsWith(cut, StringComparison.Ordinal));

            // The terminal hears of a start only when it handed nothing over.
            Assert.Null(SecondStart.HandOver(later, CommandLine.Parse(["--data", folder.Path, "votaris://brave-otter4"])));
            Assert.Equal(SecondStart.AlreadyRunning, SecondStart.HandOver(later, CommandLine.Parse(["--data", folder.Path])));
            // Both starts reached the running game: the link of the first, then null for the one
            // without a link.
            Assert.Equal(("votaris://brave-otter4", null), (await Heard(), await Heard()));
        }

        // Disposing the first instance freed the folder, so the next start is the first again.
        using var next = new SingleInstance(folder.Path);
        Assert.True(next.IsFirst);

        // The time limit turns a lost link into a failure in place of an endless wait.
        Task<string?> Heard() => heard.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public async Task The_built_in_server_answers_on_loopback_until_the_game_ends()
    {
        using var http = new HttpClient();
        using (var server = new ServerChoice(new GameSettings { DataFolder = folder.Path }).Start())
        {
            http.BaseAddress = await server.Address;
            Assert.True(http.BaseAddress.IsLoopback);
            (await http.GetAsync("health")).EnsureSuccessStatusCode();
        }

        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync("health"));
    }

    [Fact]
    public async Task The_built_in_server_keeps_its_port_while_it_is_free_so_that_its_mail_links_last()
    {
        var settings = new GameSettings { DataFolder = folder.Path };
        Uri first;
        using (var server = new ServerChoice(settings).Start())
            first = await server.Address;

        // The first server is gone by now, so its port is free and the whole address must come
        // back.
        using (var again = new ServerChoice(settings).Start())
            Assert.Equal(first, await again.Address);

        // While another program holds it, a new port is taken.
        using var other = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, first.Port);
        other.Start();
        using var moved = new ServerChoice(settings).Start();
        Assert.NotEqual(first.Port, (await moved.Address).Port);
    }

    [Fact]
    public async Task A_shared_server_takes_the_place_of_the_built_in_one()
    {
        var shared = new Uri("https://club.example/");
        using (var server = new ServerChoice(new GameSettings { DataFolder = folder.Path, Server = shared }).Start())
            Assert.Equal(shared, await server.Address);

        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_password_never_lands_in_a_plain_file_whether_or_not_the_machine_has_a_credential_store()
    {
        var store = new SystemCredentialStore(folder.Path, new Log());

        store.Write("sign-in", "hunter2");
        var files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        string? remembered = store.Read("sign-in");
        // Deleted before the checks, so that a failing one leaves no test password in the
        // machine's store.
        store.Delete("sign-in");

        Assert.DoesNotContain(files, content => content.Contains("hunter2", StringComparison.Ordinal));
        // Null is right on a machine without a credential store.
        Assert.True(remembered is null or "hunter2");
        Assert.Null(store.Read("sign-in"));
    }

    [Theory]
    [InlineData(true, "Round 2[2J\n")]
    [InlineData(false, "")]
    public void The_console_gets_plain_text_and_information_only_in_development(bool development, string printed)
    {
        using StringWriter output = new() { NewLine = "\n" }, errors = new() { NewLine = "\n" };
        var log = new Log();
        log.Received += new ConsoleLog(output, errors, development).Write;

        // The colour and bold tags and the escape character are dropped, while [2J stays as
        // ordinary text.
        log.Info("<color=#FF0000>Round <b>2</b></color>\e[2J");
        log.Warning("Slow");

        Assert.Equal((printed, "Warning: Slow\n"), (output.ToString(), errors.ToString()));
    }

    /// <summary>
    /// The space calls for quotes, inside which $ becomes \\$ and % becomes %%; %u is where the
    /// desktop puts the link.
    /// </summary>
    [Fact]
    public void The_desktop_entry_quotes_awkward_paths() => Assert.Contains(
        """Exec=/opt/votaris/game --data "/home/a b/\\$100%%" %u""",
        LinkScheme.DesktopEntry("/opt/votaris/game", "/home/a b/$100%"));
}
