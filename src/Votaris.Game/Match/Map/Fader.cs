namespace Votaris.Game.Match;

/// <summary>The map's dimmer: while it shows, every state that is not raised sinks into the dark.</summary>
public sealed class Fader : Component
{
    private const float Duration = 0.3f;

    public event Action<float>? Changed;

    public bool IsShowing { get; set; }

    /// <summary>How dark it is at present, from 0 to 1.</summary>
    public float Amount { get; private set; }

    public void Show() => IsShowing |= IsRunning;

    public void Hide() => IsShowing &= !IsRunning;

    protected override void Update(float deltaTime)
    {
        float amount = Math.Clamp(Amount + (IsShowing ? deltaTime : -deltaTime) / Duration, 0, 1);
        if (amount != Amount)
            Changed?.Invoke(Amount = amount);
    }
}
