namespace Votaris.Game.Results;

/// <summary>Ends the header of the match where the open part of the drawer begins.</summary>
public sealed class UITitleBar(UITurnSummary turnSummary) : Component
{
    protected override void OnEnable() => turnSummary.OnDrawerRectUpdate += OnDrawerRectUpdate;

    protected override void OnDisable() => turnSummary.OnDrawerRectUpdate -= OnDrawerRectUpdate;

    private void OnDrawerRectUpdate(Node drawer) =>
        this.HeaderBar.titleBarRect.Margin = new(Right: drawer.Width - drawer.Position.X);
}
