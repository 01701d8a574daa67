namespace Votaris.Game.UI;

/// <summary>The game's colours and measures. Lengths are layout units, of which the screen has at least 1334 by 750.</summary>
public static class Theme
{
    public const float GapSmall = 8;
    public const float Gap = 12;
    public const float GapLarge = 20;

    /// <summary>Between a menu's content and the window's edge.</summary>
    public const float ScreenMargin = 40;

    /// <summary>The corners of controls and rows.</summary>
    public const float Radius = 10;

    /// <summary>The corners of panels and tiles.</summary>
    public const float RadiusLarge = 14;

    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 10_000;

    public const float ControlHeight = 52;

    /// <summary>Seconds that a control takes to follow the pointer.</summary>
    public const float Quick = 0.12f;

    /// <summary>Seconds that something takes to slide or fill.</summary>
    public const float Smooth = 0.25f;

    /// <summary>Seconds that a key must rest before it may press a button that a press meant for an earlier screen must not.</summary>
    public const double DeliberateKeyRest = 0.5;

    public static readonly SKColor Ink = new(0xFF0B1426);
    public static readonly SKColor Panel = new(0xFF14213D);
    public static readonly SKColor Raised = new(0xFF1E2F55);
    public static readonly SKColor Line = new(0xFF2E4270);
    public static readonly SKColor Text = new(0xFFF4F6FB);
    public static readonly SKColor Muted = new(0xFF9AA9C7);

    /// <summary>A state that nobody leads.</summary>
    public static readonly SKColor EmptyState = new(0xFFDDE2EC);

    /// <summary>For money, and for the one main action of a screen.</summary>
    public static readonly SKColor Gold = new(0xFFF2B134);

    public static readonly SKColor Blue = new(0xFF2F7DF6);
    public static readonly SKColor Red = new(0xFFE5484D);
    public static readonly SKColor Teal = new(0xFF14A38B);
    public static readonly SKColor Violet = new(0xFF9B6CF0);

    /// <summary>Text about a gain.</summary>
    public static readonly SKColor Positive = new(0xFF4CD6A5);

    /// <summary>Text about a loss or an error.</summary>
    public static readonly SKColor Negative = new(0xFFFF8A80);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly SKColor Scrim = new(0xC8050A16);

    public static readonly SKColor Clear = Raised.WithAlpha(0);

    public static readonly Border Outline = new(Line);
    public static readonly Shadow Shadow = new(new SKColor(0x55000000), Blur: 5, Drop: 4);
    public static readonly Shadow DialogShadow = new(new SKColor(0x90000000), Blur: 18, Drop: 12);

    /// <summary>A colour rising out of the panel's navy towards the upper right: tiles, banners, portrait backdrops.</summary>
    public static Gradient Glow(SKColor color) => Gradient.Linear(Panel, color, Anchor.BottomLeft);

    /// <summary>Ink or white, whichever reads better on <paramref name="background"/>.</summary>
    public static SKColor TextOn(SKColor background) => Brightness(background) > 0.6f ? Ink : Text;

    /// <summary>The colour, lightened if need be until text in it can be read on a panel.</summary>
    public static SKColor Legible(SKColor color) => Brightness(color) is var brightness and < 0.5f
        ? color.Mix(SKColors.White, (0.5f - brightness) / (1 - brightness))
        : color;

    private static float Brightness(SKColor color) => (0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue) / 255;
}
