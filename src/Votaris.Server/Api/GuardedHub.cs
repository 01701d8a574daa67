using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>A hub that anyone may open, at the rate of anonymous calls, but only a player who signs in can keep open.</summary>
public abstract class GuardedHub(CallLimiter limiter) : Hub
{
    private static readonly TimeSpan TimeToSignIn = TimeSpan.FromSeconds(15);

    public override Task OnConnectedAsync()
    {
        var context = Context;
        if (!limiter.Allows(context.GetHttpContext()!))
            context.Abort();
        context.Items[typeof(Timer)] = new Timer(_ => context.Abort(), null, TimeToSignIn, Timeout.InfiniteTimeSpan);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        StopDeadline();
        return Task.CompletedTask;
    }

    /// <summary>The player who has signed in on this connection.</summary>
    protected Caller? Player
    {
        get => Context.Items.TryGetValue(typeof(Caller), out var player) ? (Caller?)player : null;
        set
        {
            Context.Items[typeof(Caller)] = value;
            StopDeadline();
        }
    }

    /// <summary>Counts a call among the player's others. Too many, or one before the sign-in, end the connection.</summary>
    protected bool Admit()
    {
        bool isAdmitted = Player is { } player && limiter.Allows(player);
        if (!isAdmitted)
            Context.Abort();
        return isAdmitted;
    }

    private void StopDeadline() => (Context.Items[typeof(Timer)] as Timer)?.Dispose();
}

internal static class HubSetup
{
    public static IServiceCollection AddHubs(this IServiceCollection services) => services
        .AddSignalR()
        .AddJsonProtocol(json => json.PayloadSerializerOptions = new JsonSerializerOptions(ProtocolJson.Strict))
        .Services;

    public static IServiceCollection AddHub<THub>(this IServiceCollection services, string path) where THub : GuardedHub =>
        services.AddSingleton<IRouteModule>(new HubRoute<THub>(path));

    /// <summary>Tells a client to collect, without waiting for it.</summary>
    public static void Wake(this IClientProxy client) => _ = client.SendAsync(Hubs.Wake);

    private sealed class HubRoute<THub>(string path) : IRouteModule where THub : Hub
    {
        public void Map(IEndpointRouteBuilder routes) =>
            routes.MapHub<THub>(path, options => options.Transports = HttpTransportType.WebSockets);
    }
}
