/*
 * Keeps a filter's state, surface and text colour in step by setting all three in SetState. Code
 * that calls Init or SetState hears nothing back; only a tap raises OnToggleSet.
 */
namespace Votaris.Game.UI;

/// <summary>A pill that switches one filter of a list on and off, without a sound.</summary>
public sealed class UIFilterToggle : Pressable
{
    private static readonly Surface On = new(Theme.Blue.Mix(Theme.Panel, 0.55f), new Border(Theme.Blue, 1.5f));

    public UIFilterToggle(string label = "", bool isOn = false)
    {
        (Clicked, Silent, Radius, Height, Padding) = (OnTapped, true, Theme.Round, 40, Insets.Symmetric(Theme.GapLarge));
        Label = Add(new CaptionText { Align = TextAlign.Center });
        // Needs Label to exist already, since Init writes its text and colour.
        Init(isOn, label);
    }

    public bool IsOn { get; private set; }

    public Label Label { get; }

    public Action<bool>? OnToggleSet { get; set; }

    public void Init(bool isOn, string label)
    {
        Label.Text = label;
        SetState(isOn);
    }

    public void SetState(bool isOn) =>
        (IsOn, Surface, Label.Color) = isOn ? (true, On, Theme.Text) : (false, Surface.Outlined, Theme.Muted);

    public void OnTapped()
    {
        // Stored before the callback, so a handler that reads IsOn finds the new state.
        SetState(!IsOn);
        OnToggleSet?.Invoke(IsOn);
    }
}
