using Votaris.Protocol;

namespace Votaris.Server.Tests;

/// <summary>The three ways a call can end, each as an assertion.</summary>
public static class ClientAssertions
{
    /// <summary>Runs a named function that must not refuse.</summary>
    public static async Task<ExecuteCloudScriptResult> Run(this BackendClient client, string function, object? argument = null)
    {
        var result = await client.Execute(function, argument);
        Assert.True(result.Error is null, $"{function} refused: {result.Error?.Message}");
        return result;
    }

    public static async Task<T> Run<T>(this BackendClient client, string function, object? argument = null)
    {
        var result = await client.Run(function, argument);
        return result.Text is T text ? text : result.Read<T>()!;
    }

    /// <summary>Runs a named function that must refuse, and gives its text.</summary>
    public static async Task<string> Refusal(this BackendClient client, string function, object? argument = null)
    {
        var result = await client.Execute(function, argument);
        Assert.True(result.Error is not null, $"{function} did not refuse");
        return result.Error.Message;
    }

    /// <summary>Awaits a call that must fail as a whole.</summary>
    public static async Task<BackendError> Fails(this Task call, ErrorCode expected)
    {
        var error = (await Assert.ThrowsAsync<BackendException>(() => call)).Error;
        Assert.True(error.Code == expected, $"Expected {expected}, but got {error}");
        return error;
    }
}
