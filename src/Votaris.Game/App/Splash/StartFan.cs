namespace Votaris.Game.App;

/// <summary>Two wheels of faint rays that turn against each other.</summary>
public sealed class StartFan : Node
{
    private const float rotSpeed1 = 2;
    private const float rotSpeed2 = -1.2f;

    private readonly Rays fan1 = new(16, Theme.Blue.WithOpacity(0.075f));
    private readonly Rays fan2 = new(10, Theme.Text.WithOpacity(0.02f));

    public StartFan() => (Children, Active) = ([fan1, fan2], false);

    public IEnumerable<Wait> Play()
    {
        this.KillTweens();
        (Active, Scale) = (true, Vector2.Zero);
        yield return Wait.Seconds(2.6f);
        this.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public void Close() => this.ScaleTo(0, 1.15f).Eased(Ease.InBack).OnComplete(Hide);

    public void Hide() => Active = false;

    protected override void Update(float deltaTime)
    {
        fan1.Rotation += rotSpeed1 * deltaTime;
        fan2.Rotation += rotSpeed2 * deltaTime;
    }

    private sealed class Rays(int count, SKColor color) : Graphic
    {
        protected override void Paint(DrawContext context, SKRect bounds)
        {
            // Flat colour: a gradient over this much of the screen would halve the frame rate without a GPU.
            var paint = context.Fill(color);
            for (int ray = 0; ray < count; ray++)
                context.Canvas.DrawArc(bounds, 360f * ray / count, 140f / count, useCenter: true, paint);
        }
    }
}
