namespace Votaris.Game.Match;

/// <summary>One coat of a state's paint. The state mixes its coats and fills its outline once, which is cheaper.</summary>
public sealed class TileSprite(Action changed, SKColor color, bool enabled)
{
    public SKColor Color { get; set => Change(ref field, value); } = color;

    public bool Enabled { get; set => Change(ref field, value); } = enabled;

    internal float Opacity => Enabled ? Color.Alpha / 255f : 0;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        changed();
    }
}
