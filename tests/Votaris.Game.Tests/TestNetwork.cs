using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Tests;

/// <summary>A request to the server. <paramref name="Name"/> is the named function's, or else the operation's.</summary>
public sealed record SentCall(string Name, string Body)
{
    public T Read<T>() => ProtocolJson.Read<T>(Body)!;
}

/// <summary>The wire between one game and the server, which a test can read and cut.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<HttpResponseMessage> sockets = [];

    public ConcurrentQueue<SentCall> Sent { get; } = [];

    /// <summary>Going down also cuts the lines to the rooms and the push service.</summary>
    public bool IsDown
    {
        get;
        set
        {
            field = value;
            while (value && sockets.TryDequeue(out var socket))
                socket.Dispose();
            WasCut |= value;
        }
    }

    /// <summary>Lines were cut, and the two ends may not know yet.</summary>
    internal bool WasCut { get; set; }

    /// <summary>Picks the calls that never reach the server.</summary>
    public Func<SentCall, bool>? Drops { get; set; }

    /// <summary>Holds a call back until the task ends. The game must not wait for its work meanwhile.</summary>
    public Func<SentCall, Task?>? Holds { get; set; }

    /// <summary>Gives data to answer a call with in the server's place, for answers that our own server never sends.</summary>
    public Func<SentCall, Task<object>?>? Forges { get; set; }

    /// <summary>The calls whose sender gave up on them while their forged answer was still to come.</summary>
    public ConcurrentQueue<SentCall> Abandoned { get; } = [];

    public List<SentCall> Calls(string name) => [.. Sent.Where(call => call.Name == name)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.Headers.Upgrade.Count > 0)
            return await OpenSocket(request, cancellation).ConfigureAwait(false);

        string name = request.RequestUri!.Segments[^1];
        string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        if (name == Operations.ExecuteCloudScript.Name)
            name = JsonElement.Parse(body).GetProperty(nameof(ExecuteCloudScriptRequest.FunctionName)).GetString()!;

        var call = new SentCall(name, body);
        Sent.Enqueue(call);
        if (IsDown || Drops?.Invoke(call) == true)
            throw new HttpRequestException("The test has cut the wire.");
        if (Holds?.Invoke(call) is { } hold)
            await hold.ConfigureAwait(false);
        if (Forges?.Invoke(call) is not { } forged)
            return await base.SendAsync(request, cancellation).ConfigureAwait(false);

        try
        {
            var answer = new Envelope<object>(await forged.WaitAsync(cancellation).ConfigureAwait(false));
            return new HttpResponseMessage { Content = JsonContent.Create(answer, options: ProtocolJson.Options) };
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Abandoned.Enqueue(call);
            throw;
        }
    }

    private async Task<HttpResponseMessage> OpenSocket(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (IsDown)
            throw new HttpRequestException("The test has cut the wire.");

        var socket = await base.SendAsync(request, cancellation).ConfigureAwait(false);
        sockets.Enqueue(socket);
        return socket;
    }
}
