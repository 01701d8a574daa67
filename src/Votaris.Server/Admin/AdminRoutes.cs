using Votaris.Protocol;

namespace Votaris.Server.Admin;

/// <summary>
/// The operators' interfaces, /Admin for the title's data and players and /Server for their statistics. Every request carries
/// the secret key; it counts against its address's limit, so that keys cannot be guessed quickly.
/// </summary>
internal sealed class AdminRoutes(SecretKey key, CallLimiter limiter, AdminOperations admin, ServerOperations server)
    : IRouteModule
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Admin/{operation}", http => Handle(http, admin.Find));
        routes.MapPost("/Server/{operation}", http => Handle(http, server.Find));
    }

    private async Task Handle(HttpContext http, Func<string, Func<HttpRequest, Task<object>>?> find)
    {
        limiter.Count(http);
        key.Check(http.Request);
        var operation = find((string)http.Request.RouteValues["operation"]!)
            ?? throw new BackendException(ErrorCode.OperationNotFound, "There is no operation of that name");
        await http.Response.WriteData(await operation(http.Request));
    }
}
