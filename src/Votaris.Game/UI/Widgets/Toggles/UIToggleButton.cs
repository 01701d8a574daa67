namespace Votaris.Game.UI;

/// <summary>A button with two states. A click flips it, unless it has an action to call <see cref="Set"/>.</summary>
public class UIToggleButton : Pressable
{
    public UIToggleButton(Action? clicked = null) => Clicked = clicked ?? ToggleTapped;

    /// <summary>Raised by every <see cref="Set"/>, before the state is stored.</summary>
    public event Action<bool>? OnToggleChanged;

    /// <summary>Assigning shows the state without telling anyone.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>A child that shows only while the button is on.</summary>
    public Node? on { get; init; }

    /// <summary>A child that shows only while the button is off.</summary>
    public Node? off { get; init; }

    public virtual void ToggleTapped() => Set(!IsOn);

    public virtual void Set(bool isOn)
    {
        OnToggleChanged?.Invoke(isOn);
        IsOn = isOn;
    }

    protected override void OnCreate() => ShowState();

    protected virtual void ShowState()
    {
        on?.Active = IsOn;
        off?.Active = !IsOn;
    }
}
