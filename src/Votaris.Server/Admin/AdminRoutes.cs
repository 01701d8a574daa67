using Votaris.Protocol;

namespace Votaris.Server.Admin;

/// <summary>
/// The operators' interfaces, /Admin for the title's data and players and /Server for their statistics. Every request carries
/// the secret key.
/// </summary>
internal sealed class AdminRoutes(SecretKey key, AdminOperations admin, ServerOperations server)
    : IRouteModule
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Admin/{operation}", http => Handle(http, admin.Find));
        routes.MapPost("/Server/{operation}", http => Handle(http, server.Find));
    }

    private async Task Handle(HttpContext http, Func<string, Func<HttpRequest, Task<object>>?> find)
    {
        await key.Check(http);
        var operation = find((string)http.Request.RouteValues["operation"]!)
            ?? throw new BackendException(ErrorCode.OperationNotFound, "There is no operation of that name");
        await http.Response.WriteData(await operation(http.Request));
    }
}
