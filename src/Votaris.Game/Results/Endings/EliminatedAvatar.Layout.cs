/*
 * Builds the badge of an eliminated player: a portrait with a coloured placard hanging from its
 * middle, a grey copy of both, a text, a ribbon and a Continue button. The constructor makes each
 * piece at its finished place, and ResetIntro then shrinks or hides the ones that the intro brings
 * in. The animation changes only scales, heights and the portrait's position, so the measures here
 * decide how the finished badge fits together.
 */
namespace Votaris.Game.Results;

public sealed partial class EliminatedAvatar
{
    private const float BadgeWidth = 280;
    private const float BadgeHeight = 303;
    private const float PlacardHeight = 220;
    /// <summary>
    /// The placard starts at the portrait's middle, so half the portrait stands above it: 303 - 220
    /// = 83, which gives a diameter of 166.
    /// </summary>
    private const float Diameter = 2 * (BadgeHeight - PlacardHeight);
    private const float Magnification = 1.55f;

    private readonly Box maskCanvas = new() { Color = SKColors.Black, Alpha = 0, BlocksInput = false };
    private readonly UIAvatar maskAvatar = new(Diameter);
    private readonly UIAvatar greyAvatar = new(Diameter) { Anchor = Anchor.Top, RingColor = Theme.Muted };
    private readonly Label nameLabel = new NameText { FontSize = 28, Align = TextAlign.Center };
    private readonly Node rectTransform, circleTrans, maskGrey, textSuspended, ribbon, butCont;
    private readonly Box maskTrans;
    private readonly PrimaryButton buttonContinue;

    public EliminatedAvatar()
    {
        (SortOrder, Visible) = (MatchLayout.Order.Elimination, false);

        // These sounds have no lead-in.
        (sfxDelayPopup, sfxDelayWhoosh, sfxDelayEliminate) = (0, 0, 0);

        // The portrait moves on its own: it appears at the centre and later rises to endPos, where
        // the framed pieces already wait for it.
        circleTrans = new Node { Size = new(Diameter), Children = [maskAvatar] };
        maskTrans = Placard();
        maskTrans.Shadow = Theme.DialogShadow;

        // The same badge in grey, uncovered from the top.
        var greyPlacard = Placard();
        (greyPlacard.Color, greyPlacard.Border) = (Theme.Panel, new Border(Theme.Muted, 1.5f));
        greyAvatar.avatar.Color = Theme.Muted;
        // The height is the animated value: it grows from 0 to BadgeHeight. Its children hang from
        // the top edge, so they stand still while the clip opens downwards over them.
        maskGrey = new Node { Anchor = Anchor.Top, Clip = true, Children = [greyPlacard, greyAvatar] };

        var caption = new CaptionText("Campaign suspended") { FontSize = 16, Align = TextAlign.Center, Color = Theme.Text };
        textSuspended = new Column { Size = new(BadgeWidth - 32, 56), Position = new(0, -40), Children = [nameLabel, caption] };
        ribbon = new Box
        {
            Size = new(BadgeWidth + 40, 44),
            Position = new(0, -106),
            Rotation = 4,
            Radius = 4,
            Color = Theme.Red,
            Shadow = Theme.Shadow,
            Children = [new HeadingText("Dropped out") { Align = TextAlign.Center }],
        };

        // The grey copy follows the coloured pieces so that it covers them, and the text and
        // ribbon follow it so that they stay in view. Framed centres its outline at 75 + (166 -
        // 303) / 2 = 6.5, so it runs from 158, the top of the risen portrait, down to -145, the
        // foot of the placard.
        var badge = new Node
        {
            Size = Vector2.Zero,
            Scale = new(Magnification),
            Position = new(0, 30),
            Children = [Framed(maskTrans), circleTrans, Framed(maskGrey), textSuspended, ribbon],
        };

        buttonContinue = new PrimaryButton("Continue", Hide)
        {
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };
        butCont = new Node { Size = new(280, Theme.ControlHeight), Position = new(0, -250), Children = [buttonContinue] };
        // The button is outside the badge, so Magnification does not enlarge it, yet it shrinks
        // with the badge when Hide scales this node.
        rectTransform = new Node { Size = Vector2.Zero, Children = [badge, butCont] };
        Children = [maskCanvas, rectTransform];
        // Comes last because it sets values on nodes that must exist by now.
        ResetIntro();
    }

    /// <summary>Gives a piece the outline of the finished badge to keep to.</summary>
    private Node Framed(Node piece) => new()
    {
        Size = new(BadgeWidth, BadgeHeight),
        Position = new(0, endPos + (Diameter - BadgeHeight) / 2),
        Children = [piece],
    };

    /// <summary>It hangs from the middle of the portrait.</summary>
    private static Box Placard() =>
        new() { Anchor = Anchor.Top, Height = PlacardHeight, Position = new(0, -Diameter / 2), Radius = Theme.RadiusLarge };
}
