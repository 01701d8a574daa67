/*
 * Builds the card once and refills it for each offer. Populate sets the words and the height, puts
 * up the default image and asks OffersModel for the picture. offerData remembers which offer is
 * shown, both to turn away late pictures and to tell OnTapped what was pressed.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The card of one offer: its picture on the left, its words and its button on the right.</summary>
public sealed class UIOffer : Panel
{
    /// <summary>
    /// Limits for the height with padding: a need of 200 gives 260, 300 stays 300, and 500 gives
    /// 380 with the words scrolling.
    /// </summary>
    private const float MinHeight = 260;
    private const float MaxHeight = 380;

    private readonly Chip ribbonTitle = new(tint: Theme.Red) { Solid = true, Anchor = Anchor.Left };
    private readonly Label title = new TitleText { Wrap = true };
    private readonly Label description = new BodyText();
    private readonly Label debugTextDate = new SmallText();
    private readonly Picture image = new() { Scaling = Scaling.Cover, Radius = Theme.Radius };
    private readonly Node defaultImage = new Box
    {
        Gradient = Theme.Glow(Theme.Blue),
        Radius = Theme.Radius,
        Children = [new Watermark { Margin = 24 }, new Icon("gift", 110)],
    };

    private readonly Node canvasForTextFade;
    private readonly Row content;
    private readonly ThemedButton buttonText;
    private OfferData? offerData;

    public UIOffer(Action close)
    {
        (Size, Padding, Shadow) = (new Vector2(900, MaxHeight), Theme.Gap, Theme.DialogShadow);
        buttonText = new PrimaryButton("", ButtonActionTapped);
        canvasForTextFade = new ScrollList(new Column { Spacing = Theme.Gap })
        {
            Flex = 1,
            Items = [title, description, debugTextDate],
        };
        var words = new Column { Flex = 1, Padding = new Insets(32, 20, 24, 20), Spacing = 16 };
        words.AddRange([ribbonTitle, canvasForTextFade, buttonText]);
        // The default image and the picture share one slot of fixed width, so the words don't
        // shift when one replaces the other.
        content = new Row { Children = [new Node { Width = 356, Children = [defaultImage, image] }, words] };
        Children =
        [
            content,
            new CloseButton(close) { Anchor = Anchor.TopRight },
        ];
    }

    public Action<OfferData>? OnTapped { get; set; }

    public void Populate(OfferData offer)
    {
        // Set before the picture is asked for: a cached one arrives inside LoadImage and is
        // compared with this.
        offerData = offer;
        (title.Text, description.Text, buttonText.Text) = (offer.Title, offer.Description, offer.ButtonText);
        (ribbonTitle.Text, ribbonTitle.Visible) = (offer.RibbonTitle, offer.RibbonTitle.Length > 0);
        // The date is for test builds and stays blank in release mode.
        debugTextDate.Text = this.Flags.RELEASE_MODE ? "" : offer.Date;

        // As high as its words, so that a short offer leaves no hole above its button; a long one scrolls.
        Height = Math.Clamp(content.PreferredHeight(Width - Padding.Horizontal) + Padding.Vertical, MinHeight, MaxHeight);
        // Takes away the previous offer's picture at once. If the download fails, no callback
        // comes and the default image stays.
        ShowImage(null);

        // A slow picture must not land on the card that has taken this one's place.
        Get<OffersModel>().LoadImage(offer.Id, offer.ImagePath, loaded =>
        {
            if (offerData == offer)
                ShowImage(loaded);
        }, silent: false);

        // Quick paging can leave the last fade unfinished, so it is stopped before the words start
        // again from zero.
        canvasForTextFade.KillTweens();
        canvasForTextFade.FadeTo(1, 0.3f).From(0).Eased(Ease.Linear);
    }

    public void ButtonActionTapped()
    {
        // Null until the first Populate, when a press does nothing.
        if (offerData is not null)
            OnTapped?.Invoke(offerData);
    }

    public void SetActiveTexts(bool active) => title.Active = description.Active = active;

    /// <summary>
    /// Both are set together, so the default image is active exactly when there is no sprite.
    /// </summary>
    private void ShowImage(Sprite? sprite) => (image.Sprite, defaultImage.Active) = (sprite, sprite is null);
}
