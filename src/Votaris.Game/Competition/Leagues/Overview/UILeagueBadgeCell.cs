/*
 * Shows one badge in the strip of the create dialog and passes a press on to that dialog. The cell
 * does not mark itself: SelectBadge goes through all cells and calls SetSelectionState, so that
 * one choice clears the previous one.
 */
namespace Votaris.Game.Competition;

/// <summary>One of the badges that a new league may wear.</summary>
public sealed class UILeagueBadgeCell : ListCell<LeagueBadge>
{
    /// <summary>
    /// Also the height of the strip in the dialog, so the two stay equal.
    /// </summary>
    public const float Side = 68;

    private static readonly Surface SelectedColor = Surface.Chosen;

    private readonly Picture Badge = new() { Margin = 6 };
    private readonly Pressable Background;
    private readonly CreateLeagueOverlay CreateLeagueOverlay;

    public UILeagueBadgeCell(CreateLeagueOverlay overlay)
    {
        (CreateLeagueOverlay, Size) = (overlay, new Vector2(Side));
        Background = Add(new Pressable(OnSelected) { Children = [Badge] });
    }

    public LeagueBadge? BadgeData { get; private set; }

    public override void Init(LeagueBadge data)
    {
        (BadgeData, Badge.Sprite, Background.Name) = (data, data.LargeSprite, data.Name);
        SetSelectionState(false);
    }

    public void SetSelectionState(bool isSelected) => Background.Surface = isSelected ? SelectedColor : Surface.None;

    public void OnSelected()
    {
        // Until Init has run there is no badge to report.
        if (BadgeData is not null)
            CreateLeagueOverlay.SelectBadge(BadgeData);
    }
}
