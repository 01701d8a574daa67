using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// One connection to one of the server's hubs. Calls go out one after another and are answered in that order, on the main
/// thread. The first to fail ends the line for good.
/// </summary>
internal sealed class HubLine
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    private readonly StageObject owner;
    private readonly Action<string> lost;
    private readonly Task<HubConnection> opening;
    private readonly Queue<Action> answers = [];
    private Task lastCall;
    private bool isWoken, isClosed;

    /// <param name="lost">Hears why the line could not be opened or has broken, unless it was closed first.</param>
    public HubLine(StageObject owner, string path, Action<string> lost)
    {
        (this.owner, this.lost) = (owner, lost);
        var (server, network) = (owner.Backend.Address, owner.TryGet<HttpMessageHandler>());
        lastCall = opening = Task.Run(() => Open(server, path, network));
    }

    /// <summary>Whether the server has asked for a call since. A broken line asks too, and the call then fails.</summary>
    public bool TakeWake() => Interlocked.Exchange(ref isWoken, false);

    public void Call<T>(string method, object?[] arguments, Action<T> done)
    {
        var call = Invoke<T>(lastCall, method, arguments);
        lastCall = call;
        answers.Enqueue(() =>
        {
            if (call.IsCompletedSuccessfully)
            {
                done(call.Result);
                return;
            }

            Close();
            lost(call.Exception?.InnerException?.Message ?? "The server did not answer");
        });
        owner.Await(call, AnswerOldest, _ => AnswerOldest());
    }

    /// <summary>Lets the calls made so far go out, and drops their answers.</summary>
    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        owner.Await(HangUp(lastCall), () => { });
    }

    private void AnswerOldest()
    {
        var answer = answers.Dequeue();
        if (!isClosed)
            answer();
    }

    private async Task<T> Invoke<T>(Task earlier, string method, object?[] arguments)
    {
        await earlier.ConfigureAwait(false);
        return await opening.Result.InvokeCoreAsync<T>(method, arguments).ConfigureAwait(false);
    }

    private async Task HangUp(Task earlier)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (opening.IsCompletedSuccessfully)
            await opening.Result.DisposeAsync().AsTask().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task<HubConnection> Open(Task<Uri> server, string path, HttpMessageHandler? network)
    {
        var address = new Uri($"{(await server).AbsoluteUri.TrimEnd('/')}/{path}");
        var hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;
                options.WebSocketFactory = (context, cancellation) => OpenSocket(context.Uri, network, cancellation);
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions = new JsonSerializerOptions(ProtocolJson.Options))
            .Build();
        hub.On(Hubs.Wake, Wake);
        hub.Closed += _ => Wake();

        using var timeout = new CancellationTokenSource(ConnectTimeout);
        try
        {
            await hub.StartAsync(timeout.Token);
            return hub;
        }
        catch
        {
            await hub.DisposeAsync();
            throw;
        }
    }

    private Task Wake()
    {
        Volatile.Write(ref isWoken, true);
        return Task.CompletedTask;
    }

    private static async ValueTask<WebSocket> OpenSocket(Uri address, HttpMessageHandler? network, CancellationToken cancellation)
    {
        using var invoker = new HttpMessageInvoker(
            network ?? new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false },
            disposeHandler: network is null);
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(address, invoker, cancellation);
        return socket;
    }
}
