namespace Votaris.Game.UI;

/// <summary>Turns its node steadily, in the plane of the screen.</summary>
/// <param name="rotAxis">Degrees a second, counter-clockwise.</param>
public sealed class AniRotate(float rotAxis) : Component
{
    protected override void Update(float deltaTime) => Node.Rotation = (Node.Rotation + rotAxis * deltaTime) % 360;
}
