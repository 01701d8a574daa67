namespace Votaris.Game.Competition;

/// <summary>What a league's badge is shown off on: a glow with a faint star.</summary>
internal sealed class BadgeStand : Box
{
    public BadgeStand(UILeagueBadge badge)
    {
        (Gradient, Radius, Clip, HitTarget) = (Theme.Glow(Theme.Line.Mix(Theme.Blue, 0.45f)), Theme.Radius, true, false);
        (Cached, badge.Margin) = (true, Theme.GapLarge);
        Children = [new Watermark(), badge];
    }
}
