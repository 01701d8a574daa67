namespace Votaris.Game.UI;

/// <summary>Lets a controller's stick fit its node to what a television really shows.</summary>
public sealed class OverscanCalibration : Component
{
    public float sensitivity { get; init; } = 0.2f;

    protected override void Update(float deltaTime) => Node.SizeDelta +=
        new Vector2(Stage.Input.GetAxis(Axis.Horizontal), -Stage.Input.GetAxis(Axis.Vertical)) * deltaTime * sensitivity;
}
