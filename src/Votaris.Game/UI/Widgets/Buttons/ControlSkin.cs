namespace Votaris.Game.UI;

/// <summary>
/// How every control answers the player: it brightens under the pointer, darkens when pressed, wears a ring when the keys
/// have chosen it, and fades when disabled. The control draws it; <paramref name="changed"/> asks for that.
/// </summary>
public sealed class ControlSkin(Action changed) : Component
{
    /// <summary>How far the focus ring reaches beyond the control. Masks leave this much room.</summary>
    public const float RingReach = 6;

    private const float RingWidth = 3;
    private const float DisabledOpacity = 0.45f;

    private static readonly SKColor Moonlight = new(0xFF6F9DFF);

    private Vector4 amounts;
    private ((Gradient, SKRect, float) Key, Sprite Sprite)? glow;

    public float Hover => amounts.X;

    public float Press => amounts.Y;

    public float Focus => amounts.Z;

    public float Disabled => amounts.W;

    /// <summary>A state to show whatever the player does, for a control that is only an illustration.</summary>
    public ControlState? Pose { get; set; }

    // Only a control's own flag greys it: a whole menu is switched off while it slides, and must not flicker.
    private Vector4 Target => AmountsOf(Pose ?? ((Selectable)Node).State with { Disabled = !Node.Interactable });

    /// <summary>Fades whatever the control and its children draw from here on, if it is disabled.</summary>
    public void Dim(DrawContext context, SKRect bounds)
    {
        if (Disabled == 0)
            return;

        using var veil = new SKPaint { Color = SKColors.White.WithOpacity(float.Lerp(1, DisabledOpacity, Disabled)) };
        context.Canvas.SaveLayer(SKRect.Inflate(bounds, Theme.GapLarge, Theme.GapLarge), veil);
    }

    public void Draw(DrawContext context, SKRect bounds, float radius, Surface surface)
    {
        if (context.Canvas.QuickReject(SKRect.Inflate(bounds, Theme.GapLarge, Theme.GapLarge)))
            return;

        if (surface.Gradient is { } gradient)
        {
            context.DrawBox(bounds, radius, Theme.Clear, shadow: surface.Shadow);
            context.DrawSprite(PictureOf(gradient, bounds, radius), bounds, SKColors.White);
            context.DrawBox(bounds, radius, Theme.Clear, border: surface.Border);
        }
        else
        {
            context.DrawBox(bounds, radius, surface.Fill, border: surface.Border, shadow: surface.Shadow);
        }

        var (light, strength) = LightFor(surface.Fill);
        var edge = surface.Border is { } border ? border with { Color = light.WithOpacity(0.3f * Hover) } : default(Border?);
        context.DrawBox(bounds, radius, light.WithOpacity(strength * Hover * (1 - Press)), border: edge);
        context.DrawBox(bounds, radius, SKColors.Black.WithOpacity(0.16f * Press));
        DrawRing(context, bounds, radius);
    }

    public void DrawRing(DrawContext context, SKRect bounds, float radius) => context.DrawBox(
        SKRect.Inflate(bounds, RingReach, RingReach), radius + RingReach, Theme.Clear,
        border: new Border(Theme.Text.WithOpacity(Focus), RingWidth));

    protected override void OnEnable() => Show(Target with { X = 0, Y = 0, Z = 0 });

    protected override void OnStart() => Show(Target);

    protected override void Update(float deltaTime)
    {
        var step = new Vector4(deltaTime / Theme.Quick);
        Show(Vector4.Clamp(Target, amounts - step, amounts + step));
    }

    /// <summary>White would turn navy grey, and hardly shows on gold.</summary>
    private static (SKColor Color, float Strength) LightFor(SKColor fill) =>
        Math.Max(fill.Red, Math.Max(fill.Green, fill.Blue)) < 128
            ? (Moonlight, 0.17f)
            : (SKColors.White, Theme.TextOn(fill) == Theme.Ink ? 0.2f : 0.1f);

    private static Vector4 AmountsOf(ControlState state) =>
        new(state.Hovered || state.Focused ? 1 : 0, state.Pressed ? 1 : 0, state.Focused ? 1 : 0, state.Disabled ? 1 : 0);

    /// <summary>Without a GPU a large gradient is slow to fill, so it is kept as a picture.</summary>
    private Sprite PictureOf(Gradient gradient, SKRect bounds, float radius)
    {
        if (glow is { } kept && kept.Key == (gradient, bounds, radius))
            return kept.Sprite;

        var sprite = Sprite.FromDrawing("glow", bounds, canvas =>
        {
            using var shader = gradient.CreateShader(bounds);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
            float corner = Math.Min(radius, Math.Min(bounds.Width, bounds.Height) / 2);
            canvas.DrawRoundRect(bounds, corner, corner, paint);
        });
        glow = ((gradient, bounds, radius), sprite);
        return sprite;
    }

    private void Show(Vector4 newAmounts)
    {
        if (amounts == newAmounts)
            return;

        amounts = newAmounts;
        changed();
    }
}
