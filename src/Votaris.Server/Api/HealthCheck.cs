using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server;

/// <summary>
/// Answers <c>GET /health</c> only while the storage takes writes: a full disk or a database out of reach makes it fail,
/// and it answers again by itself once they are back, since every check tries anew.
/// </summary>
internal sealed class HealthCheck(Database db, ServerOptions options, ILogger<HealthCheck> log)
{
    private readonly object answer = options.Development ? new { Development = true } : new Empty();
    private readonly Lock gate = new();
    private Task? probe;

    public async Task Answer(HttpContext http)
    {
        try
        {
            await Probe();
        }
        catch (Exception e)
        {
            log.LogWarning("The health check fails, since the storage takes no writes: {Reason}", e.Message);
            throw new BackendException(ErrorCode.ServiceUnavailable, ApiErrors.IsOutOfSpace(e)
                ? "The server is out of space, please try again later"
                : "The server cannot reach its storage, please try again later");
        }

        await http.Response.WriteData(answer);
    }

    // Checks that come together share one write, so that asking often costs the writer no more than asking once.
    private Task Probe()
    {
        lock (gate)
            return probe is { IsCompleted: false } running ? running : probe = db.Probe();
    }
}
