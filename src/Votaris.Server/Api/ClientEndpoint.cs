/*
 * Takes a client call from its route to its handler. The steps run in order: find the operation,
 * find the session if one is needed, count the call, refuse a missing session, and run the
 * handler.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;

namespace Votaris.Server;

/// <summary>The one door of every operation: finds it, finds out who is calling, and applies the rate limits.</summary>
internal sealed class ClientEndpoint(ApiRegistry api, SessionStore sessions, CallLimiter limiter, ServerOptions options)
{
    public async Task Handle(HttpContext http)
    {
        var handler = api.Find((string)http.Request.RouteValues["operation"]!)
            ?? throw new BackendException(ErrorCode.OperationNotFound, "There is no operation of that name");

        var caller = handler.NeedsSession ? await sessions.Find(TicketOf(http.Request)) : null;
        // Counted before the refusal below, so calls with a missing or ended session use up their
        // address's limit. Anonymous operations count by address too, even when a ticket is sent.
        if (caller is not null)
            limiter.Count(caller);
        else
            limiter.Count(http);

        if (handler.NeedsSession && caller is null)
            throw new BackendException(ErrorCode.NotAuthenticated, "The session has ended, please sign in again");
        await handler.Run(http, caller is null ? null : caller with { CalledFrom = Origin.Of(http, options.Proxy) });
    }

    /// <summary>
    /// Null when the header is missing or has another scheme; the scheme's case does not matter.
    /// </summary>
    private static string? TicketOf(HttpRequest request)
    {
        const string Scheme = "Bearer ";
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..] : null;
    }
}
