namespace Votaris.Game.Online;

/// <summary>Tells a flick that throws the banner back up from a tap that opens it.</summary>
public sealed class UINotificationGesture(UINotification uiNotification) : Component, IPointerHandler
{
    private Vector2 downPosition;
    private double downTime;

    /// <summary>In screen pixels a second.</summary>
    public float dismissVelocity { get; init; } = 250;

    public void OnPointerDown(PointerEvent pointer) => (downPosition, downTime) = (pointer.Position, Stage.UnscaledTime);

    public void OnPointerUp(PointerEvent pointer)
    {
        // A click can begin and end within one frame.
        double seconds = Math.Max(Stage.UnscaledTime - downTime, Stage.StepLength.TotalSeconds);
        double velocity = (pointer.Position.Y - downPosition.Y) / seconds;
        Log.Info($"Notification gesture velocity: {velocity:0}");
        if (velocity > dismissVelocity)
            uiNotification.Hide(animated: true);
        else
            uiNotification.NotificationTapped();
    }
}
