namespace Votaris.Game.Results;

/// <summary>The icons of the groups that a player ended with. They shrink when there are many, and none takes no room.</summary>
public sealed class UIVictoryStandingsSIG : Row
{
    private const float IconSize = 26;
    private const int RoomyCount = 7;

    public UIVictoryStandingsSIG() => (Height, Spacing, Justify) = (IconSize + 4, 6, Justify.Center);

    public void Populate(IEnumerable<string> sigNames)
    {
        DestroyChildren();
        AddIcons(sigNames);
    }

    public void AddPopulateNational(IEnumerable<string> nationalNames) => AddIcons(nationalNames);

    private void AddIcons(IEnumerable<string> groups)
    {
        AddRange(groups.Select(group => new Picture(GroupArt.Icon(group)) { Name = group, Size = new(IconSize) }));
        Active = Children.Count > 0;
        if (Children.Count <= RoomyCount)
            return;

        Spacing = 2;
        foreach (var icon in Children)
            icon.Width = Math.Min(IconSize, (RoomyCount + 1) * IconSize / Children.Count);
    }
}
