namespace Votaris.Game.UI;

/// <summary>Lets the right stick move the scroll view that this is attached to.</summary>
public sealed class UIControllerScrollRect : Component
{
    public bool IsInteractable { get; set; }

    /// <summary>The share of the content that a second at full tilt scrolls.</summary>
    public float sensitivity { get; set; } = 0.3f;

    public ScrollView scroll => (ScrollView)Node;

    protected override void Update(float deltaTime)
    {
        float tilt = Stage.Input.GetAxis(Axis.RightStickY);
        if (IsInteractable && tilt != 0 && Node is { IsShowing: true, IsInteractable: true })
            scroll.VerticalPosition += tilt * deltaTime * sensitivity;
    }
}
