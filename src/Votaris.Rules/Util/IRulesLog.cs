namespace Votaris.Rules.Util;

/// <summary>Where the rules write their log lines. Always optional: without one, no line is even put together.</summary>
public interface IRulesLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
