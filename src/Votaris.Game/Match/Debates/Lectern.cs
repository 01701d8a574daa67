/*
 * Draws one debater behind a desk, with a beam of light for the one who is speaking. The
 * constructor builds the parts once, and Show sets everything that depends on the player or on who
 * speaks, so it can be called again at each change of speaker.
 */
namespace Votaris.Game.Match;

/// <summary>A candidate on the debate's stage. The one who is answering stands in the light.</summary>
public sealed class Lectern : Node
{
    private const float DeskHeight = 84;

    /// <summary>
    /// The margin of 88 lifts the avatar 4 above the desk's 84, so changing DeskHeight moves both.
    /// </summary>
    private readonly UIAvatar avatar = new(112) { Anchor = Anchor.Bottom, Margin = new Insets(Bottom: DeskHeight + 4) };
    private readonly Label name = new NameText { FontSize = 22, Align = TextAlign.Center };
    private readonly Spotlight light = new();
    private readonly Box top = new() { Anchor = Anchor.Top, Height = 12, Radius = 4, Margin = Insets.Symmetric(-18, 0) };
    private readonly Box desk;

    public Lectern()
    {
        Width = 190;
        var star = new Picture(Sprites.Get("brand/star")) { Size = new(22) };
        desk = new Box
        {
            Anchor = Anchor.Bottom,
            Size = new(140, DeskHeight),
            Padding = Insets.Symmetric(Theme.GapSmall, 0),
            Children = [new Column { Padding = new Insets(Top: 18), Spacing = 4, Children = [name, star] }, top],
        };
        Children = [light, avatar, desk];
    }

    /// <summary>
    /// Also activates the lectern, so a hidden one reappears when it is given a player.
    /// </summary>
    public void Show(PlayerModel player, bool isSpeaking)
    {
        (Active, light.Active, name.Text) = (true, isSpeaking, player.player.playerName);
        avatar.Load(player, "s");
        (avatar.RingColor, name.Color) = isSpeaking ? (Theme.Gold, Theme.Text) : (Theme.Text, Theme.Muted);
        top.Color = player.PlayerColor;
        desk.Gradient = Gradient.Linear(Theme.Raised.Mix(player.PlayerColor, 0.25f), Theme.Raised, Anchor.Top);
    }

    private sealed class Spotlight : Graphic
    {
        private static readonly Gradient Beam =
            Gradient.Linear(Theme.Text.WithAlpha(0), Theme.Text.WithOpacity(0.16f), Anchor.Top);

        protected override void Paint(DrawContext context, SKRect bounds)
        {
            using var outline = new SKPathBuilder();
            // The cone is 48 wide at the top and spreads 24 past each side at the bottom, so it
            // paints outside its bounds. For bounds from 0 to 190 the upper corners lie at 71 and
            // 119, the lower ones at -24 and 214.
            outline.AddPoly(
            [
                new(bounds.MidX - 24, bounds.Top), new(bounds.MidX + 24, bounds.Top),
                new(bounds.Right + 24, bounds.Bottom), new(bounds.Left - 24, bounds.Bottom),
            ]);
            // Detach hands over the path as an object of its own, so it is disposed separately
            // from the builder. All of these wrap native Skia memory and are created on every
            // paint, hence the using on each.
            using var cone = outline.Detach();
            using var shader = Beam.CreateShader(bounds);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
            context.Canvas.DrawPath(cone, paint);
        }
    }
}
