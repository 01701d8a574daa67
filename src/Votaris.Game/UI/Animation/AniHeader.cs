/*
 * Moves a heading between its resting layout and one with its labels transparent and its banners
 * off to the sides. OnCreate records where each part rests, and both play methods aim from those
 * records, so it must have run before either. Each play method first calls Begin, which stops the
 * tweens this component owns, so that one direction can cut the other short. The labels play only
 * as a pair, while either banner may be missing.
 */
namespace Votaris.Game.UI;

/// <summary>Plays the heading of a result view in and out: title and subtitle drift into place, the banners slide in.</summary>
public sealed class AniHeader : Component
{
    private const float BannerTravel = 1335;

    private static readonly Vector2 TitleRise = new(0, 50);
    private static readonly Vector2 SubTitleDrop = new(0, -40);

    private SKColor titleColor;
    /// <summary>
    /// Read once in OnCreate, so a part that is laid out elsewhere later still returns to its first
    /// place.
    /// </summary>
    private Vector2 bLEndPos, bREndPos, titleEndPos, subTitleEndPos;

    public float playTime { get; init; } = 0.5f;

    /// <summary>Without one, the label keeps its own text.</summary>
    public string? txtTitle { get; init; }

    /// <inheritdoc cref="txtTitle"/>
    public string? txtSubTitle { get; init; }

    public Label? title { get; init; }

    public Label? subTitle { get; init; }

    public Node? bannerL { get; init; }

    public Node? bannerR { get; init; }

    public void PlayHeaderIn()
    {
        Begin(SoundType.Loader_Open);
        if (title is not null && subTitle is not null)
        {
            DriftIn(title, titleEndPos, TitleRise);
            DriftIn(subTitle, subTitleEndPos, SubTitleDrop);
        }

        SlideIn(bannerL, bLEndPos, -BannerTravel);
        SlideIn(bannerR, bREndPos, BannerTravel);
    }

    public void PlayHeaderOut()
    {
        Begin(SoundType.Loader_Close);
        if (title is not null && subTitle is not null)
        {
            // The title ends where DriftIn would start it: resting at (0, 100), it goes to (0,
            // 150). The subtitle only fades.
            title.MoveTo(titleEndPos + TitleRise, playTime).Eased(Ease.InBack).OwnedBy(this);
            title.FadeColorTo(0, playTime).OwnedBy(this);
            subTitle.FadeColorTo(0, playTime).OwnedBy(this);
        }

        bannerL?.MoveXTo(bLEndPos.X - BannerTravel, playTime).Eased(Ease.InBack).OwnedBy(this);
        bannerR?.MoveXTo(bREndPos.X + BannerTravel, playTime).Eased(Ease.InBack).OwnedBy(this);
    }

    protected override void OnCreate()
    {
        (bLEndPos, bREndPos) = (bannerL?.Position ?? default, bannerR?.Position ?? default);
        if (title is null || subTitle is null)
            return;

        (title.Text, subTitle.Text) = (txtTitle ?? title.Text, txtSubTitle ?? subTitle.Text);
        (titleColor, titleEndPos, subTitleEndPos) = (title.Color, title.Position, subTitle.Position);
    }

    private void Begin(SoundType sound)
    {
        // Reaches the tweens on the labels and banners too, because each is started with
        // OwnedBy(this).
        this.KillTweens();
        this.PlaySound(sound);
    }

    private void DriftIn(Label label, Vector2 end, Vector2 offset)
    {
        label.Color = titleColor.WithAlpha(0);
        label.MoveTo(end, playTime).From(end + offset).Eased(Ease.OutSine).OwnedBy(this);
        label.FadeColorTo(1, playTime).OwnedBy(this);
    }

    private void SlideIn(Node? banner, Vector2 end, float outwards) =>
        banner?.MoveTo(end, playTime).From(banner.Position + new Vector2(outwards, 0)).Eased(Ease.OutCubic).OwnedBy(this);
}
