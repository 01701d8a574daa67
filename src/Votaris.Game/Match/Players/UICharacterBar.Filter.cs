namespace Votaris.Game.Match;

// The player filter: the states that one player has entered stand out on the map.
public sealed partial class UICharacterBar
{
    /// <summary>While it is set, the map's dimmer stays up.</summary>
    public bool filtersActive { get; set; }

    public PlayerModel? currentFilter { get; private set; }

    /// <summary>The filter that comes back when the bar does.</summary>
    public PlayerModel? prevSelectedFilter { get; set; }

    private StateSelector theStateSelector => this.Level.stateSelector;

    /// <param name="restore">A filter that only comes back makes no sound.</param>
    public void FilterStates(PlayerModel filtered, bool restore)
    {
        var card = GetCell(filtered);
        card?.Highlight();
        if (card?.IsMyCell() == false)
        {
            card.Expand(animated: true);
            GetMyCell()?.Contract(animated: true);
        }

        cells.ForEach(cell => cell.Fade(cell != card));
        currentFilter = prevSelectedFilter = filtered;
        if (!restore)
            this.PlaySound(SoundType.Filter_On);
        ShowFilters();
    }

    public void FilterOff(PlayerModel? currButtonFilter, bool expandMyCell)
    {
        if (currentFilter is null)
            return;

        var card = GetCell(currentFilter);
        card?.UnHighlight();
        if (card?.IsMyCell() == false)
        {
            card.Contract(animated: true);
            if (expandMyCell)
                GetMyCell()?.Expand(animated: true);
        }

        (prevSelectedFilter, currentFilter) = (currentFilter, null);
        cells.ForEach(cell => cell.Fade(false));
        Profile.ToggleHighlight(false);
        HideFilters();
    }

    public void ShowFilters()
    {
        if (currentFilter is null)
            return;

        theStateSelector.fader.Show();
        filtersActive = true;
        theStateSelector.MarkStatesOf(currentFilter);
        this.Dispatch(NamedEvent.StateSelectors_Update);
    }

    public void HideFilters()
    {
        var view = this.GameView;
        theStateSelector.UnmarkStates();
        if (view is { spendPanel.IsOpen: false, sigPanelController.isActive: false }
            && !view.nationalGroupController.IsDisplayed())
            theStateSelector.fader.Hide();

        filtersActive = false;
        this.Dispatch(NamedEvent.StateSelectors_Update);
    }
}
