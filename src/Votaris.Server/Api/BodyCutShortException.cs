namespace Votaris.Server;

/// <summary>The body ended before the length that its request declared: the client hung up while sending it.</summary>
internal sealed class BodyCutShortException(Exception inner) : IOException("The client hung up before the whole body came", inner);
