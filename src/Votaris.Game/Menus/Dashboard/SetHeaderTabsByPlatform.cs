namespace Votaris.Game.Menus;

/// <summary>Chooses between a menu's full header and its short one. A desktop always has room for the full one.</summary>
public sealed class SetHeaderTabsByPlatform : Component
{
    public required Node headerForThreeTabs { get; init; }

    public Node? headerForTwoTabs { get; init; }

    public required Node modesNotificationBadgeForThreeTabs { get; init; }

    public Node ModesNotificationBadge => modesNotificationBadgeForThreeTabs;

    protected override void OnStart()
    {
        headerForTwoTabs?.Active = false;
        headerForThreeTabs.Active = true;
    }
}
