namespace Votaris.Game.UI;

/// <summary>A number that follows its target smoothly. A widget that is only just appearing starts out at rest.</summary>
internal sealed class Glide(Action changed) : Component
{
    private const float Eagerness = 20;

    private bool settled;

    public float Value { get; private set; }

    public float Target
    {
        get;
        set
        {
            field = value;
            if (!settled)
                Show(value);
        }
    }

    protected override void Update(float deltaTime)
    {
        settled = true;
        Show(Math.Abs(Target - Value) < 0.005f ? Target : float.Lerp(Target, Value, MathF.Exp(-Eagerness * deltaTime)));
    }

    protected override void OnDisable()
    {
        settled = false;
        Show(Target);
    }

    private void Show(float value)
    {
        if (Value == value)
            return;

        Value = value;
        changed();
    }
}
