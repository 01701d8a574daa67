namespace Votaris.Protocol;

/// <summary>The argument of a named server function, key by key. Case matters: "GameId" is not "gameId".</summary>
public sealed class CloudScriptArguments : OrderedDictionary<string, object?>
{
    /// <summary>For the functions whose request carries the argument as JSON text.</summary>
    public string ToJson() => ProtocolJson.Write(this);
}
