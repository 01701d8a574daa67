namespace Votaris.Game.UI;

/// <summary>Recognises drags and swipes anywhere on the screen. Distances are fractions of the screen.</summary>
public sealed class SwipeDetector : Component
{
    private Vector2? startPosition;
    private Vector2 previousPosition;
    private double startTime;
    private bool didSwipeStart;

    public enum SwipeDirection { None, Up, Down, Left, Right }

    public event Action? OnDragStartEvent;

    public event Action<Vector2>? OnDragDeltaEvent;

    public event Action<SwipeDirection>? OnSwipeEvent;

    /// <summary>A drag ended too slowly or too near its start to be a swipe.</summary>
    public event Action? OnSwipeCancelledEvent;

    public float minSwipeDistance { get; init; } = 0.02f;

    public float maxSwipeTime { get; init; } = 2.5f;

    protected override void OnDisable() => startPosition = null;

    protected override void Update(float deltaTime)
    {
        var input = Stage.Input;
        var pointer = input.PointerPosition / Stage.ScreenSize;
        if (input.PointerWentDown)
        {
            (startTime, startPosition, previousPosition) = (Stage.Time, pointer, pointer);
            OnDragStartEvent?.Invoke();
        }

        // A press that began before the detector was listening is not its business.
        if (startPosition is not { } start)
            return;

        if (input.PointerHeld && pointer - previousPosition is var delta && delta.LengthSquared() >= 1e-10f)
        {
            (previousPosition, didSwipeStart) = (pointer, true);
            OnDragDeltaEvent?.Invoke(delta);
        }

        if (input.PointerWentUp)
            Release(pointer - start);
    }

    private void Release(Vector2 travel)
    {
        if (Stage.Time - startTime < maxSwipeTime && travel.Length() > minSwipeDistance)
        {
            didSwipeStart = false;
            OnSwipeEvent?.Invoke(Math.Abs(travel.X) > Math.Abs(travel.Y)
                ? travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
                : travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down);
        }
        else if (didSwipeStart)
        {
            OnSwipeCancelledEvent?.Invoke();
        }
    }
}
