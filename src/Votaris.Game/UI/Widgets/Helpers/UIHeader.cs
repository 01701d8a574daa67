namespace Votaris.Game.UI;

/// <summary>Lays its node out as soon as it starts, for a header whose measures others read in their first frame.</summary>
public sealed class UIHeader : Component
{
    protected override void OnStart() => Node.LayoutNow();
}
