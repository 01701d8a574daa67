/*
 * Lays out a caption and a track with a knob in it, and animates them from the inherited on/off
 * state. A change of state reaches ShowState, which only sets the glide's target; MoveKnob then
 * derives both colours and the knob's position from the glide's value.
 */
namespace Votaris.Game.UI;

/// <summary>A row of a settings list: what it is about on the left, a sliding switch on the right.</summary>
public sealed class SwitchButton : UIToggleButton
{
    private static readonly Vector2 TrackSize = new(56, 30);

    private readonly Glide slide;
    private readonly Box track;
    private readonly Box knob;

    public SwitchButton(string text, string? icon = null, Action? clicked = null) : base(clicked)
    {
        (Surface, Height, Padding, Feedback.scaleOffset) = (Surface.Plate, 60, Insets.Symmetric(18), 0.01f);
        knob = new Box { Size = new Vector2(TrackSize.Y - 8), Radius = Theme.Round };
        track = new Box { Size = TrackSize, Radius = Theme.Round, Children = [knob] };
        var label = new BodyText(text) { Wrap = false };
        var caption = new IconLabel(label, icon) { IconColor = Theme.Muted, Spacing = 14, Flex = 1 };
        Add(new Row { Spacing = Theme.Gap, Children = [caption, track] });
        slide = Attach(new Glide(MoveKnob));
        // Gives track and knob their first colours and place, which are set nowhere else.
        MoveKnob();
    }

    protected override void ShowState() => slide.Target = IsOn ? 1 : 0;

    private void MoveKnob()
    {
        track.Color = Theme.Ink.Mix(Theme.Teal, slide.Value);
        knob.Color = Theme.Muted.Mix(Theme.Text, slide.Value);
        // The travel is 56 - 30 = 26, so the offset runs from -13 when off to 13 when on.
        knob.Position = new Vector2((slide.Value - 0.5f) * (TrackSize.X - TrackSize.Y), 0);
    }
}
