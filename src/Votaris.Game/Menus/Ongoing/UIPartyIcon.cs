namespace Votaris.Game.Menus;

/// <summary>A party's logo as a faint imprint at the right end of a seat.</summary>
public sealed class UIPartyIcon : Picture
{
    private readonly IconSize iconSize;

    public UIPartyIcon(IconSize iconSize)
    {
        this.iconSize = iconSize;
        Size = new Vector2(iconSize is IconSize.x56x68 or IconSize.x84x68 ? 84 : 136);
        (Anchor, Position, Alpha) = (Anchor.Right, new Vector2(24, 0), 0.16f);
    }

    public enum IconSize { x56x68, x56x136, x84x68, x84x136 }

    /// <summary>Null for a seat without a candidate.</summary>
    public Sprite? GetPartyIcon(Candidate? candidate) => candidate?.GetPartyAssets() is not { } party ? null : iconSize switch
    {
        IconSize.x56x68 => party.logo56x68,
        IconSize.x56x136 => party.logo56x136,
        IconSize.x84x68 => party.logo84x68,
        _ => party.logo84x136,
    };
}
