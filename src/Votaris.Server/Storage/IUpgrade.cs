namespace Votaris.Server.Storage;

/// <summary>
/// Brings what an older version stored up to what this one promises. It runs while the server answers, once the schema is up
/// to date, and again at every start until it is done. Instances that start together each run it, so it leaves alone what is
/// already done, and keeps what it has done when it is stopped halfway.
/// </summary>
internal interface IUpgrade
{
    /// <summary>
    /// Does the work. It leaves alone, and names in the log, whatever it cannot bring up to date; an exception means that the
    /// storage failed, and the work is tried again later.
    /// </summary>
    Task Run(CancellationToken stopping);
}
