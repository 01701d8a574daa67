namespace Votaris.Server;

/// <summary>A named function's "no" to a well-formed request. The client's error callback gets exactly this text.</summary>
public sealed class FunctionRefusal(string text) : Exception(text);
