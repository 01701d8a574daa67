namespace Votaris.Server;

/// <summary>A group of operations and named functions, added with <see cref="ApiSetup.AddModule"/>.</summary>
public interface IApiModule
{
    void Map(ApiRegistry api);
}

/// <summary>A feature with addresses of its own outside <c>/Client</c>, such as a web page.</summary>
public interface IRouteModule
{
    void Map(IEndpointRouteBuilder routes);
}
