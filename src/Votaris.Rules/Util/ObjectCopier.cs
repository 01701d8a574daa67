using System.Diagnostics.CodeAnalysis;

namespace Votaris.Rules.Util;

/// <summary>Deep copies by way of JSON: only what the stored form carries survives.</summary>
public static class ObjectCopier
{
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source)
    {
        try
        {
            return source is null ? default : RulesJson.Read<T>(RulesJson.Write(source));
        }
        catch (NotSupportedException error)
        {
            throw new ArgumentException("The type must be serializable.", nameof(source), error);
        }
    }
}
