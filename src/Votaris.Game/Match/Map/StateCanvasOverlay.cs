namespace Votaris.Game.Match;

/// <summary>What is written on a state: its votes, the coin of planned spending, the star and the players' positions.</summary>
public sealed partial class StateCanvasOverlay : Selectable, IKeyHandler
{
    /// <summary>How much the overlay of the state that is singled out grows.</summary>
    public const float STATE_INFO_SCALE = 1.5f;

    public StateSelector.SelectedState? selectedState { get; set; }

    public UIMapState Tile { get; }

    /// <summary>Whether the controller's highlight is on this state. It shows while keys or a controller are in use.</summary>
    public bool IsHighlighted { get; set; }

    private WorldView Camera => Get<MainCamera>().Camera;

    public void SetPlayerColor(SKColor color) => (pendingTurnImage.Color, coinSign.Color) = (color, Theme.TextOn(color));

    /// <summary>Ends the plate of the positions under the slider of that index.</summary>
    public void SetBottomBorder(int index)
    {
        plate.Active = index >= 0;
        plate.Height = (index + 1) * (SliderHeight + SliderGap) - SliderGap + 2 * PlatePadding;
    }

    /// <summary>Shows the star if the state is won. A state without a leader is left as it is.</summary>
    public void SetCompletionMark()
    {
        if (this.Board.collegeList[Name] is not { Leader.Length: > 0 } state)
            return;

        completionMark.Active = state.Track.IsWon;
        stateInfoOverlay.Active = false;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        Log.Info("Select state");
        this.GamePlay.StateClicked(Name, Camera.PositionOf(this));
    }

    public override void OnHover(bool isOver) => Tile.OnHover(isOver);

    public override void OnSelect()
    {
        if (selectedState is not null)
            Get<StateSelector>().HighlightSingleDistrict(selectedState);
        if (Stage.Input.IsNavigating && Navigable)
            this.GamePlay.BringIntoView(this);
    }

    /// <summary>Arrows lead to the next state even where it is out of sight, and at the coast off the map.</summary>
    public bool OnKey(KeyPress press)
    {
        if (!Navigable || StateNeighbours.Find(Tile.Place, press.Key) is not { } next)
            return false;

        Stage.Input.IsNavigating = true;
        Get<StateSelector>().GetSelector(next.Shape.Key).canvasOverlay.Select();
        return true;
    }

    protected override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        Animate();
    }
}
