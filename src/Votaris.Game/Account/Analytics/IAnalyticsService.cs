using System.Globalization;

namespace Votaris.Game.Account;

/// <summary>Takes an event as a name and a map of values.</summary>
public interface IAnalyticsService
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> values);
}

/// <summary>Takes an event as a name and a list of typed parameters.</summary>
public interface ITypedAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>A named value that is a 64-bit integer, a double or a text: any other value becomes its text.</summary>
public sealed class AnalyticsParameter(string name, object value)
{
    public string Name => name;

    public object Value { get; } = value is long or double ? value : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
