namespace Votaris.Protocol;

/// <summary>One call of the server, <c>POST /Client/{Name}</c>, with the types of its request and its answer.</summary>
public sealed record Operation<TRequest, TResult>(string Name, bool NeedsSession = true);

/// <summary>A request or an answer with nothing in it.</summary>
public sealed record Empty;
