/*
 * Walks an object graph by reflection and stops at the first null entry that a declaration
 * forbids. Holds goes through the members of one object and HoldsInEntries through the entries of
 * one collection; they call each other as the graph deepens, passing the depth along. Which
 * members to visit is worked out per type and kept in a static concurrent map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Votaris.Server;

/// <summary>
/// Finds a null in a list or map whose entries are declared never to be null. The reader's own checks stop at members, so
/// <c>[null]</c> would otherwise reach handlers that, trusting the declaration, fail on it.
/// </summary>
internal static class NullEntries
{
    private const int MaxDepth = 64;

    private static readonly ConcurrentDictionary<Type, Member[]> Plans = new();

    public static bool AnyIn(object? value) => value is not null && Holds(value, depth: 0);

    private static bool Holds(object value, int depth)
    {
        // Bounds the recursion: the root has depth 0, so objects down to depth 64 are looked into
        // and anything deeper passes unexamined.
        if (depth > MaxDepth)
            return false;

        foreach (var member in Plans.GetOrAdd(value.GetType(), Plan))
        {
            if (member.Property.GetValue(value) is not { } held)
                continue;
            if (member.IsCollection ? HoldsInEntries((IEnumerable)held, member.EntryMayBeNull, depth) : Holds(held, depth + 1))
                return true;
        }

        return false;
    }

    private static bool HoldsInEntries(IEnumerable entries, bool mayBeNull, int depth)
    {
        // Enumerating a map itself would yield key-value pairs, which are never null, so its
        // values are taken instead.
        foreach (var entry in entries is IDictionary map ? map.Values : entries)
        {
            if (entry is null ? !mayBeNull : IsOurs(entry.GetType()) && Holds(entry, depth + 1))
                return true;
        }

        return false;
    }

    private static Member[] Plan(Type type)
    {
        if (!IsOurs(type))
            return [];

        var nullability = new NullabilityInfoContext();
        var members = new List<Member>();
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.GetMethod is null)
                continue;

            var info = nullability.Create(property);
            if (property.PropertyType != typeof(string) && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
            {
                // An array has an element type; otherwise the last type argument describes the
                // entry, so a map from string to X is judged by X. With neither, or without
                // nullable annotations, nulls are let through.
                var entry = info.ElementType ?? (info.GenericTypeArguments is [.., var last] ? last : null);
                members.Add(new Member(property, IsCollection: true, EntryMayBeNull: entry?.ReadState != NullabilityState.NotNull));
            }
            else if (IsOurs(property.PropertyType))
            {
                members.Add(new Member(property, IsCollection: false, EntryMayBeNull: true));
            }
        }

        return [.. members];
    }

    private static bool IsOurs(Type type) =>
        !type.IsPrimitive && !type.IsEnum && type.Assembly.GetName().Name?.StartsWith("Votaris.", StringComparison.Ordinal) == true;

    private sealed record Member(PropertyInfo Property, bool IsCollection, bool EntryMayBeNull);
}
