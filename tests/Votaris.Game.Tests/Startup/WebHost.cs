/*
 * Serves a fixed set of byte arrays over HTTP and counts the requests, so that a test can play the
 * part of a foreign site, and also draws bitmaps for use as content. The constructor returns only
 * once the server is listening, so the indexer can give out addresses at once.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using HttpResults = Microsoft.AspNetCore.Http.Results;

namespace Votaris.Game.Tests.Startup;

/// <summary>Somebody else's web server, on loopback, with the files that a test gives it.</summary>
public sealed class WebHost : IDisposable
{
    private readonly WebApplication app;
    private int requests;

    public WebHost(Dictionary<string, byte[]> files)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        app = builder.Build();
        // Port 0 lets the system choose a free port, so hosts can run side by side. Once started,
        // app.Urls holds the real port, which the indexer reads.
        app.Urls.Add("http://127.0.0.1:0");
        app.MapGet("/{name}", (string name) =>
        {
            // Requests are handled on pool threads, hence the atomic count. It is raised before
            // the lookup, so names that end in 404 count too.
            Interlocked.Increment(ref requests);
            return files.TryGetValue(name, out var bytes) ? HttpResults.Bytes(bytes) : HttpResults.NotFound();
        });
        // Started on the thread pool, because blocking directly could deadlock if a continuation
        // needed the caller's synchronization context.
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    public int Requests => requests;

    public string this[string name] => $"{app.Urls.Single()}/{name}";

    public static SKBitmap Plain(SKColor color)
    {
        var bitmap = new SKBitmap(64, 36);
        bitmap.Erase(color);
        return bitmap;
    }

    /// <summary>A portrait of one of the game's candidates on a glow of the colour, as an operator's card might show.</summary>
    public static SKBitmap Poster(string candidate, SKColor color)
    {
        var bitmap = new SKBitmap(712, 760);
        using var canvas = new SKCanvas(bitmap);
        using var glow = new SKPaint();
        glow.Shader = SKShader.CreateRadialGradient(
            new SKPoint(356, 300), 520, [color, color.Mix(Theme.Ink, 0.7f)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 712, 760, glow);
        using var portrait = Sprites.Get($"candidates/{candidate}/portrait").Render(new SKSizeI(560, 560));
        // The portrait is 560 wide and high: 76 on either side centres it in the 712, and 200 +
        // 560 = 760 sets it on the lower edge.
        canvas.DrawImage(portrait, 76, 200, SKSamplingOptions.Default);
        return bitmap;
    }

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
