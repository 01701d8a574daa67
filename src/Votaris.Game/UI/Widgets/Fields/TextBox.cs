/*
 * Dresses a text field with a themed frame, an optional icon and, for passwords, a button that
 * toggles the masking. Hover comes from the skin and the change into and out of editing from a
 * glide; both invalidate the field, and Draw mixes their current values into the frame. HasError
 * overrides the frame's colour but not its width.
 */
namespace Votaris.Game.UI;

/// <summary>A line to type in. A password gets an eye that shows it.</summary>
public sealed class TextBox : TextField
{
    private const float Inset = 16;

    private readonly ControlSkin skin;
    private readonly Glide editing;
    private readonly Icon? icon;

    public TextBox(string placeholder = "", string? icon = null, bool password = false) : base(TextStyles.Body)
    {
        (Height, Radius, Placeholder, IsPassword) = (Theme.ControlHeight, Theme.Radius, placeholder, password);
        (TextColor, PlaceholderColor) = (Theme.Text, Theme.Muted.WithOpacity(0.65f));
        (CaretColor, SelectionColor) = (Theme.Gold, Theme.Blue.WithOpacity(0.55f));
        // 50 leaves room for what sits at that end: the icon takes 16 + 22 = 38, the eye 40 + 6 =
        // 46.
        TextMargin = new Insets(Left: icon is null ? Inset : 50, Right: password ? 50 : Inset);
        skin = Attach(new ControlSkin(Invalidate));
        editing = Attach(new Glide(Invalidate));
        if (icon is not null)
            this.icon = Add(new Icon(icon, 22) { Color = Theme.Muted, Anchor = Anchor.Left, Margin = new Insets(Left: Inset) });
        if (password)
            Add(CreateEye());
    }

    /// <summary>Marks what was typed as refused.</summary>
    public bool HasError { get; set => Repaint(ref field, value); }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A controller must be able to pass over a field without calling up a keyboard.
        ActivatesOnSelect &= !this.Flags.USE_CONTROLLER;
    }

    protected override void OnEditingChanged()
    {
        // The frame follows this target gradually through Draw, while the icon below changes
        // colour at once.
        editing.Target = IsEditing ? 1 : 0;
        icon?.Color = IsEditing ? Theme.Text : Theme.Muted;
    }

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        var resting = Theme.Line.Mix(Theme.Muted, 0.4f * skin.Hover);
        // An error wins over hover and editing; otherwise the muted line turns blue as
        // editing.Value nears 1, and its width grows from 1.5 to 2.
        var edge = HasError ? Theme.Negative : resting.Mix(Theme.Blue, editing.Value);
        skin.Dim(context, bounds);
        context.DrawBox(bounds, Radius, Theme.Ink, border: new Border(edge, 1.5f + editing.Value / 2));
        if (!IsEditing)
            skin.DrawRing(context, bounds, Radius);
    }

    /// <summary>
    /// The handler on Changed keeps a revealed password readable while it is being typed, and masks
    /// it again once the text is empty.
    /// </summary>
    private IconButton CreateEye()
    {
        var eye = new IconButton("eye", size: 40) { Kind = ButtonKind.Bare, Anchor = Anchor.Right, Margin = 6 };
        (eye.Clicked, eye.Navigable) = (() => Mask(!IsPassword), false);

        // The next password typed here starts out hidden again.
        Changed += text => Mask(IsPassword || text.Length == 0);
        return eye;

        // Sets the masking and the icon together, so the eye cannot disagree with what the field
        // shows.
        void Mask(bool masked) => (IsPassword, eye.Icon) = (masked, masked ? "eye" : "eye-off");
    }
}
