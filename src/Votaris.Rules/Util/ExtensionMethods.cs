using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Votaris.Rules.Util;

/// <summary>Small pure helpers shared by the rules, the client and the server.</summary>
public static class ExtensionMethods
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> handler)
    {
        foreach (var item in enumerable)
            handler(item);
    }

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T, int> handler)
    {
        foreach (var (index, item) in enumerable.Index())
            handler(item, index);
    }

    /// <summary>Maps a value linearly from one range onto another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Cuts an amount down to a multiple of 500, towards zero.</summary>
    public static int RoundTo500(this int value) => value / 500 * 500;

    /// <summary>Turns "AccountNotFound" into "Account not found".</summary>
    public static string SplitByCapitals(this string s)
    {
        var words = new StringBuilder();
        foreach (var letter in s)
        {
            if (words.Length > 0 && char.IsUpper(letter))
                words.Append(' ');
            words.Append(words.Length == 0 ? letter : char.ToLowerInvariant(letter));
        }

        return words.ToString();
    }

    public static string LimitLength(this string source, int maxLength) =>
        source.Length > maxLength ? source[..maxLength] : source;

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.LimitLength(maxLength);

    public static DateTime FromUnixTime(this long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>Whole seconds since 1970, whatever time zone the value is marked with.</summary>
    public static int ToUnixTimeStamp(this DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The first element nearest to the target; the largest integer when there is none.</summary>
    public static int ClosestTo(this IEnumerable<int> collection, int target) =>
        collection.DefaultIfEmpty(int.MaxValue).MinBy(value => Math.Abs((long)value - target));
}
