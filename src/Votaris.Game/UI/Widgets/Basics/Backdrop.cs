namespace Votaris.Game.UI;

/// <summary>The night-blue ground of a screen, a little lighter in the middle. It stops the pointer.</summary>
public sealed class Backdrop : Box
{
    public Backdrop()
    {
        Gradient = new Gradient(new SKColor(0xFF182850), Theme.Ink, new Vector2(0.5f, 0.58f), new Vector2(1, 0), IsRadial: true);
        (Cached, Floating) = (true, true);
    }
}

/// <summary>Dims what lies behind a dialog, and keeps the pointer and the keys from it.</summary>
public sealed class Scrim : Box
{
    public Scrim() => (Color, Floating) = (Theme.Scrim, true);
}
