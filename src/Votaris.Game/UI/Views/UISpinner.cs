namespace Votaris.Game.UI;

/// <summary>A spinner that can be shown and hidden without losing its place or its turn.</summary>
public sealed class UISpinner : Node
{
    private const float DegreesPerSecond = -200;

    public UISpinner(float size = 56)
    {
        Size = new Vector2(size);
        image = Add(new Spinner(size) { Spins = false });
    }

    public Graphic image { get; }

    public void Show() => image.Visible = true;

    public void Hide() => image.Visible = false;

    protected override void Update(float deltaTime) => image.Rotation = (image.Rotation + DegreesPerSecond * deltaTime) % 360;
}
