/*
 * Looks up a league's badge by id through LeaguesModel and shows its sprite with a short scale-in;
 * the picture stays inactive until the answer arrives.
 */
namespace Votaris.Game.Competition;

/// <summary>A league's badge. It is as large as its place allows.</summary>
public sealed class UILeagueBadge : Node
{
    private readonly Picture BadgeImage = new() { Active = false };

    public UILeagueBadge() => Add(BadgeImage);

    public new enum Size { Large, Small }

    public Size BadgeSize { get; init; }

    /// <summary>Null while no badge is showing.</summary>
    public Sprite? Shown => BadgeImage.Active ? BadgeImage.Sprite : null;

    public void Init(string badgeId)
    {
        // Hidden first, so that the former badge is not left up while the new one is looked up.
        Hide();
        Get<LeaguesModel>().GetLeagueBadge(badgeId, badge =>
        {
            (BadgeImage.Sprite, BadgeImage.Active) = (BadgeSize == Size.Large ? badge.LargeSprite : badge.MediumSprite, true);
            // Stops a scale still running from an earlier answer, which would otherwise compete
            // with the new one.
            BadgeImage.KillTweens();
            BadgeImage.ScaleTo(Vector2.One, Theme.Smooth).From(new Vector2(0.8f)).Eased(Ease.OutBack);
        });
    }

    public void Hide() => BadgeImage.Active = false;
}
