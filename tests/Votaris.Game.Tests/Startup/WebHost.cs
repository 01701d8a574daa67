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
        app.Urls.Add("http://127.0.0.1:0");
        app.MapGet("/{name}", (string name) =>
        {
            Interlocked.Increment(ref requests);
            return files.TryGetValue(name, out var bytes) ? HttpResults.Bytes(bytes) : HttpResults.NotFound();
        });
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

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
