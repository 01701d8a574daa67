/*
 * Starts the desktop program and picks what it does: print the help, register links, play, or hand
 * a link to the game already running on the same data folder. Play puts together the server, the
 * window and the game, then stays in the window's loop. A StartupException from any of these paths
 * ends as one line on standard error and exit code 1.
 */
using System.Diagnostics;
using Votaris.Desktop.Services;
using Votaris.Desktop.Startup;
using Votaris.Desktop.Windowing;
using Votaris.Game.App;

namespace Votaris.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.Help)
                Console.WriteLine(CommandLine.Usage);
            else if (line.RegisterLinks)
                Console.WriteLine($"Wrote {LinkScheme.Register(line.DataFolder)}");
            else
                PlayOrHandOver(line);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Votaris: {exception.Message}");
            return 1;
        }
    }

    private static void PlayOrHandOver(CommandLine line)
    {
        // Held until Play returns, because its existence is what makes a later start hand over.
        using var instance = new SingleInstance(line.DataFolder);
        if (instance.IsFirst)
            Play(line.ApplyTo(SettingsFile.Read(line.DataFolder)), line.Window, instance);
        else if (SecondStart.HandOver(instance, line) is { } said)
            Console.WriteLine(said);
    }

    private static void Play(GameSettings settings, WindowOptions options, SingleInstance instance)
    {
        // The server outlives the stage, which may still have something to send as it closes. It starts once the window
        // is open, so that a start that cannot open one leaves the data folder as it found it.
        using var server = new ServerChoice(settings);
        using var window = new GameWindow(options);
        server.Start();
        var stage = window.Stage;
        // Made after the window, so it is disposed first and no signal handler outlives the stage
        // it posts to.
        using var signals = new QuitSignals(stage);
        // Attached before the game is made, so that messages from its start are printed too.
        stage.Log.Received += new ConsoleLog(Console.Out, Console.Error, settings.Development).Write;

        var app = new GameApp(stage, settings with { Controller = settings.Controller || window.HasGamepad },
            new SystemCredentialStore(settings.DataFolder, stage.Log), Told(server.Address), () => Told(server.StartAgain()));
        app.Start();

        // The callback arrives on a background thread, so the work is posted to the main one. A
        // start without a link only raises the window.
        var listening = instance.Listen(link => stage.MainThread.Post(() =>
        {
            window.Raise();
            if (link is null)
                return;

            stage.Log.Info($"Another start handed over {link}");
            app.OpenLink(link);
        }));
        stage.Root.Await(listening, () => { }, failure => stage.Log.Warning($"Links cannot reach this game: {failure.Message}"));

        window.FrameDrawn += ReportFirstFrame;
        window.Run();

        Task<Uri> Told(Task<Uri> address)
        {
            stage.Root.Await(address, at => stage.Log.Info($"The server is at {at}"),
                failure => stage.Log.Error($"The built-in server could not start: {failure.Message}"));
            // The same task goes back to the game; Await only adds the log lines, for the first
            // start and for each later one.
            return address;
        }

        void ReportFirstFrame(TimeSpan length)
        {
            // Unsubscribes itself, so that only the first frame is reported.
            window.FrameDrawn -= ReportFirstFrame;
            using var process = Process.GetCurrentProcess();
            var wait = DateTime.Now - process.StartTime;
            stage.Log.Info($"First frame after {wait.TotalMilliseconds:F0} ms, with {window.Renderer}");
        }
    }
}
