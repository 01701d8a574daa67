namespace Votaris.Game.App;

/// <summary>Two wheels of faint rays that turn against each other.</summary>
public sealed class StartFan : Node
{
    private const float rotSpeed1 = 2;
    private const float rotSpeed2 = -1.2f;

    private readonly Rays fan1 = new(12, Theme.Blue.WithOpacity(0.13f));
    private readonly Rays fan2 = new(8, Theme.Text.WithOpacity(0.045f));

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
            using var glow = SKShader.CreateRadialGradient(
                default, bounds.Width / 2, [color, color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
            var paint = context.Fill(SKColors.White);
            paint.Shader = glow;
            for (int ray = 0; ray < count; ray++)
                context.Canvas.DrawArc(bounds, 360f * ray / count, 140f / count, useCenter: true, paint);
        }
    }
}
