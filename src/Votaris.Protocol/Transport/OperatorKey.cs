namespace Votaris.Protocol;

/// <summary>How the operators' tools prove themselves to the /Admin and /Server addresses.</summary>
public static class OperatorKey
{
    /// <summary>The request header that carries the server's secret key.</summary>
    public const string Header = "X-SecretKey";
}
