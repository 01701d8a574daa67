namespace Votaris.Game.Art;

/// <summary>The pictures of special-interest and national groups, by the group's key.</summary>
public static class GroupArt
{
    /// <summary>White lines, to be tinted.</summary>
    public static Sprite Icon(string groupKey) => Sprites.Get($"groups/{groupKey}/icon");

    /// <summary>The icon on a disc of the group's own colour.</summary>
    public static Sprite Badge(string groupKey) => Sprites.Get($"groups/{groupKey}/badge");

    /// <summary>For a <see cref="UI.Banner"/>.</summary>
    public static Sprite Banner(string groupKey) => Sprites.Get($"groups/{groupKey}/banner");

    extension(SigAssets group)
    {
        public Sprite sigPanelIcon => Badge(group.sigName);
        public Sprite stateSelectionIcon => Icon(group.sigName);
        public Sprite smallBanner => Banner(group.sigName);
        public Sprite educationViewBanner => Banner(group.sigName);
        public Sprite whiteImprint => Icon(group.sigName);
        public Sprite greyImprint => Greyed(Icon(group.sigName));
    }

    extension(NatAssets group)
    {
        public Sprite smallIcon => Icon(group.natName);
        public Sprite largeIcon => Badge(group.natName);
        public Sprite greyIcon => Greyed(Icon(group.natName));
        public Sprite bannerSmall => Banner(group.natName);
        public Sprite banner => Banner(group.natName);
    }

    private static Sprite Greyed(Sprite icon) => icon.Tinted(Theme.Muted);
}
