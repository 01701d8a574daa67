/*
 * Holds the table from operation names to handlers, and a second one from function names to the
 * functions that ExecuteCloudScript runs. Modules fill both while MapApi runs; then ClientEndpoint
 * looks an operation up with Find and calls its Run. An operation's handler reads the typed body,
 * awaits the module's code and writes the result. A named function goes one step further, through
 * Execute, which picks it by name and passes on its argument.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>The operations and named functions of one server. Filled at the start, and only read afterwards.</summary>
public sealed class ApiRegistry
{
    /// <summary>
    /// Both tables match names by exact case, and Add throws on a name already taken, so a clash
    /// between modules shows at the start.
    /// </summary>
    private readonly Dictionary<string, Handler> operations = [];
    private readonly Dictionary<string, Func<Caller, object?, Task<object?>>> functions = [];
    private readonly ServerOptions options;

    public ApiRegistry(ServerOptions options)
    {
        this.options = options;
        // Registered like any other operation, so named functions need a session and count against
        // the same call limit.
        Operation(Operations.ExecuteCloudScript, Execute);
    }

    public IReadOnlyCollection<string> FunctionNames => functions.Keys;

    /// <summary>
    /// The caller can be taken as not null because ClientEndpoint refuses a call without a session
    /// before it runs a handler with NeedsSession.
    /// </summary>
    public void Operation<TRequest, TResult>(
        Operation<TRequest, TResult> operation, Func<Caller, TRequest, Task<TResult>> handler) =>
        operations.Add(operation.Name, new Handler(NeedsSession: true, async (http, caller) =>
            await http.Response.WriteData(await handler(caller!, await http.Request.ReadJson<TRequest>()))));

    /// <summary>
    /// An operation that also needs to know where the request comes from, for a limit per network address: the door has
    /// already told the caller that (<see cref="Caller.CalledFrom"/>).
    /// </summary>
    public void OperationWithOrigin<TRequest, TResult>(
        Operation<TRequest, TResult> operation, Func<Caller, Origin, TRequest, Task<TResult>> handler) =>
        Operation(operation, (Caller caller, TRequest request) => handler(caller, caller.CalledFrom!, request));

    /// <summary>An operation that anyone may call, such as a sign-in.</summary>
    public void AnonymousOperation<TRequest, TResult>(
        Operation<TRequest, TResult> operation, Func<Origin, TRequest, Task<TResult>> handler) =>
        operations.Add(operation.Name, new Handler(NeedsSession: false, async (http, _) =>
        {
            var request = await http.Request.ReadJson<TRequest>();
            await http.Response.WriteData(await handler(Origin.Of(http, options.Proxy), request));
        }));

    /// <summary>
    /// Whatever argument the client sends is ignored here, not refused.
    /// </summary>
    public void Function(string name, Func<Caller, Task<object?>> handler) => functions.Add(name, (caller, _) => handler(caller));

    public void Function<TArguments>(string name, Func<Caller, TArguments, Task<object?>> handler) =>
        functions.Add(name, (caller, parameter) => handler(caller, ParseArguments<TArguments>(parameter)));

    /// <summary>A function that exists for testing, and is refused unless the server was started for development.</summary>
    public void DevelopmentFunction<TArguments>(string name, Func<Caller, TArguments, Task<object?>> handler)
    {
        // The name is registered either way, so outside development the client is told that it is
        // forbidden, not that it is unknown. The refusing version takes no argument and so never
        // parses one.
        if (options.Development)
            Function(name, handler);
        else
            Function(name, _ => throw BackendException.Forbidden($"{name} works only on a development server"));
    }

    internal Handler? Find(string operation) => operations.GetValueOrDefault(operation);

    private async Task<ExecuteCloudScriptResult> Execute(Caller caller, ExecuteCloudScriptRequest request)
    {
        // An unknown function is an error of the whole request, unlike a FunctionRefusal, which is
        // written as an ordinary result with its Error filled. Other exceptions pass through to
        // ApiErrors.Answer.
        if (!functions.TryGetValue(request.FunctionName, out var function))
            throw new BackendException(ErrorCode.FunctionNotFound, "There is no function of that name");
        try
        {
            var result = await function(caller, request.FunctionParameter);
            return new ExecuteCloudScriptResult(result, Logs: []);
        }
        catch (FunctionRefusal refusal)
        {
            return new ExecuteCloudScriptResult(null, Logs: [], Error: new(nameof(FunctionRefusal), refusal.Message));
        }
    }

    /// <summary>
    /// An argument may come as JSON or as a string that holds JSON: {"a":1} and "{\"a\":1}" parse
    /// to the same value. A string is always unwrapped once, so plain text such as "abc" is refused
    /// as malformed. A null argument falls to the last case.
    /// </summary>
    private static T ParseArguments<T>(object? parameter) => parameter switch
    {
        JsonElement { ValueKind: JsonValueKind.String } text => ApiJson.Parse<T>(Encoding.UTF8.GetBytes(text.GetString()!)),
        JsonElement value => ApiJson.Parse<T>(JsonMarshal.GetRawUtf8Value(value)),
        _ => throw BackendException.Invalid("The function needs an argument"),
    };

    /// <summary>
    /// Run gets a null caller for an anonymous operation.
    /// </summary>
    internal sealed record Handler(bool NeedsSession, Func<HttpContext, Caller?, Task> Run);
}
