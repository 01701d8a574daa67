namespace Votaris.Game.Competition;

/// <summary>The emblem that a league's master chooses for it. One drawing serves both sizes.</summary>
public sealed record LeagueBadge(string BadgeId, Sprite LargeSprite)
{
    public string Name => $"Badge {BadgeId}";

    public Sprite MediumSprite => LargeSprite;
}
