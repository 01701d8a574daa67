namespace Votaris.Game.Menus;

internal static class GroupTitles
{
    /// <summary>The display name of a special-interest or national group of any map.</summary>
    public static string? GroupTitle(this MapsManager maps, string groupName) =>
        maps.AllSpecialInterestGroups.GetValueOrDefault(groupName)?.sigDisplayName
        ?? maps.AllNationalGroups.GetValueOrDefault(groupName)?.natDisplayName;
}
