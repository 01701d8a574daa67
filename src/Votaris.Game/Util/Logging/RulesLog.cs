namespace Votaris.Game.Util;

/// <summary>Lets the rules write to a stage's log. The copies that the opponents search have none.</summary>
internal sealed class RulesLog(Log log) : IRulesLog
{
    public void Info(string message) => log.Info(message);

    public void Warning(string message) => log.Warning(message);

    public void Error(string message) => log.Error(message);
}
