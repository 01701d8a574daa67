namespace Votaris.Game.UI;

/// <summary>Marks the view that it is attached to as the one on the map, for all to find.</summary>
public sealed class MainCamera : Component
{
    public WorldView Camera => (WorldView)Node;
}
