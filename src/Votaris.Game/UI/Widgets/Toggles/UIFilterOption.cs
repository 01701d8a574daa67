/*
 * Shows one filter name with an icon for its state. A tap flips the state and then reports it with
 * the name; SetState changes state and looks together without reporting, so a list can set its
 * options without hearing back.
 */
namespace Votaris.Game.UI;

/// <summary>One option in a list of filters, ticked while it is on.</summary>
public sealed class UIFilterOption : ListCell<string>
{
    private readonly IconLabel content = new(new BodyText { Wrap = false }) { Spacing = Theme.Gap, Margin = 10 };

    public UIFilterOption()
    {
        Height = 44;
        // Silent, because OnTapped plays the sound itself, and only for a tap that changes
        // something.
        Add(new Pressable(OnTapped) { Surface = Surface.None, Silent = true, Children = [content] });
        SetState(false);
    }

    public bool IsOn { get; private set; }

    public string OptionName { get; private set; } = "";

    public Label Label => content.Label;

    public Action<bool, string>? OnOptionSet { get; set; }

    /// <summary>False for a list in which one option is always on.</summary>
    public bool allowSelectOff { get; set; } = true;

    public override void Init(string data)
    {
        OptionName = Label.Text = Name = data;
        // New data keeps the current state; a caller that wants another must call SetState.
        SetState(IsOn);
    }

    public void SetState(bool isOn) => (IsOn, content.Icon, Label.Color, content.IconColor) = isOn
        ? (true, "circle-check", Theme.Text, Theme.Positive)
        : (false, "circle", Theme.Muted, Theme.Muted);

    public void OnTapped()
    {
        // Blocks only the tap: SetState(false) still turns the option off.
        if (IsOn && !allowSelectOff)
            return;

        this.PlaySound(SoundType.Click_Accept);
        SetState(!IsOn);
        OnOptionSet?.Invoke(IsOn, OptionName);
    }
}
