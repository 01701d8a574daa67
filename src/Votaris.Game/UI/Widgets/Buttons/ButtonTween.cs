using System.Diagnostics.CodeAnalysis;

namespace Votaris.Game.UI;

/// <summary>Makes the control it is attached to bounce when pressed and sound when clicked.</summary>
public sealed class ButtonTween : Component, IPointerHandler
{
    public enum ButtonType { Accept, Decline }

    public enum ScaleType { Grow, Shrink }

    private const float Beat = 0.1f;

    private Vector2 origScale = Vector2.One;

    public Selectable? button => Node as Selectable;

    /// <summary>What is scaled: the control itself, unless another node is named.</summary>
    [field: MaybeNull]
    public Node rect { get => field ?? Node; set; }

    public float scaleOffset { get; set; } = 0.05f;

    public SoundType AcceptSFX { get; set; } = SoundType.Click_Accept;

    public SoundType DeclineSFX { get; set; } = SoundType.Click_Decline;

    public ButtonType buttonType { get; set; }

    public ScaleType scaleType { get; set; } = ScaleType.Shrink;

    public bool IsSilent { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (button is { IsInteractable: true })
            this.Sequence().Append(rect.ScaleTo(origScale.X + scaleOffset, Beat)).Append(rect.ScaleTo(origScale, Beat));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (button is { IsInteractable: true } && !IsSilent)
            this.PlaySound(buttonType == ButtonType.Accept ? AcceptSFX : DeclineSFX);
    }

    /// <summary>A bounce that asks for attention. An offset of -1 stands for the size of the usual one.</summary>
    public void Grow(float offset = -1)
    {
        if (offset == -1)
            offset = Math.Abs(scaleOffset);

        this.KillTweens();
        rect.KillTweens();
        this.Sequence()
            .Append(rect.ScaleTo(origScale.X - offset / 2, Beat))
            .AppendCallback(() => this.PlaySound(SoundType.Select))
            .Append(rect.ScaleTo(origScale.X + offset, 2 * Beat))
            .Append(rect.ScaleTo(origScale, 2 * Beat));
    }

    protected override void OnCreate()
    {
        origScale = rect.Scale;
        scaleOffset = Math.Abs(scaleOffset) * (scaleType == ScaleType.Grow ? 1 : -1);
        if (button is null)
            Log.Error($"NO button on: {Node.Name} parent: {Node.Parent?.Name}");
    }
}
