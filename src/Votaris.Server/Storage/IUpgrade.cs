namespace Votaris.Server.Storage;

/// <summary>
/// Brings what an older version stored up to what this one promises, once the schema is up to date and before the server
/// answers. Instances that start together each run it, so it leaves alone what is already done.
/// </summary>
internal interface IUpgrade
{
    Task Run();
}
