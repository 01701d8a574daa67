using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

/// <summary>A control that a click, Enter or Space switches on and off.</summary>
public class Toggle : Selectable, IKeyHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (SetWithoutNotify(value))
                Changed?.Invoke(value);
        }
    }

    /// <summary>Sets <see cref="IsOn"/> without raising <see cref="Changed"/>, and tells whether it changed.</summary>
    public bool SetWithoutNotify(bool value)
    {
        if (isOn == value)
            return false;

        isOn = value;
        OnValueChanged();
        return true;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    public bool OnKey(KeyPress press)
    {
        if (press is { Key: Key.Space, IsRepeat: false })
            IsOn = !IsOn;
        return press.Key == Key.Space;
    }

    /// <summary>For the look: follows every change, notified or not, and may come before the toggle is on a stage.</summary>
    protected virtual void OnValueChanged() { }
}
