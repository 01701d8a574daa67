/*
 * Holds the string constants of FunctionNames, read by reflection, against the names in a running
 * server's ApiRegistry.
 */
using System.Reflection;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class FunctionListTests
{
    [Fact]
    public async Task The_server_runs_exactly_the_functions_that_clients_call_by_name()
    {
        var fields = typeof(FunctionNames).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral);
        var named = fields.Select(field => (Field: field.Name, Wire: (string)field.GetRawConstantValue()!)).ToList();
        await using var server = await TestServer.Start();

        Assert.All(named, name => Assert.Equal(name.Field, name.Wire));
        // Both sides are sorted, as order carries no meaning; a name missing from either side or
        // registered twice fails.
        Assert.Equal(
            named.Select(name => name.Wire).Order(StringComparer.Ordinal),
            server.Get<ApiRegistry>().FunctionNames.Order(StringComparer.Ordinal));
    }
}
