/*
 * Draws the page dots and turns a click into a page number for Picked. A click does not change
 * Current; the handler has to do that. Painting follows the gliding position, while clicks are
 * measured against its target.
 */
namespace Votaris.Game.UI;

/// <summary>A dot for each page, the open one drawn out into a dash. A single page needs none.</summary>
public sealed class PageDots : Graphic, IPointerHandler
{
    private const float Dot = 10;
    private const float Pitch = 20;
    private const float Stretch = 18;

    private readonly Glide position;

    public PageDots(int count = 0)
    {
        position = Attach(new Glide(Invalidate));
        (Count, Height, Color) = (count, 28, Theme.Text);
    }

    public int Count
    {
        get;
        set => (field, Width) = (value, value * Pitch + Stretch);
    }

    public int Current
    {
        get => (int)position.Target;
        set => position.Target = value;
    }

    /// <summary>Makes the dots clickable.</summary>
    public Action<int>? Picked
    {
        get;
        set => (field, HitTarget) = (value, value is not null);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        float x = ToLocal(pointer.Position).X + Width / 2;
        // Takes out the dash's extra length before dividing by the pitch. With page 1 open, x = 50
        // lies in the dash: 50 - 18 = 32, page 1; x = 60 gives 42, page 2.
        int page = (int)((x - Math.Clamp(x - Current * Pitch, 0, Stretch)) / Pitch);
        if (IsInteractable && page != Current && page < Count)
            Picked?.Invoke(page);
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        float left = bounds.Left + (Pitch - Dot) / 2;
        for (int page = 0; page < Count && Count > 1; page++)
        {
            // Halfway between two pages both are half open, so their stretches still add up to one
            // and the later dots stay put.
            float open = Math.Max(0, 1 - Math.Abs(page - position.Value));
            context.DrawBox(SKRect.Create(left, -Dot / 2, Dot + Stretch * open, Dot), Theme.Round, Theme.Line.Mix(Color, open));
            left += Pitch + Stretch * open;
        }
    }
}
