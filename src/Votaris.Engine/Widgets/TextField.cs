using SkiaSharp;
using Votaris.Engine.Layout;
using Votaris.Engine.Typography;

namespace Votaris.Engine.Widgets;

/// <summary>One line of editable text, shown as typed. Children added to it lie behind the text.</summary>
public partial class TextField : Selectable
{
    private readonly TextBuffer buffer = new();
    private readonly TextFieldView view;

    public TextField(TextStyle style) => view = Add(new TextFieldView(buffer, style));

    public event Action<string>? Changed;

    /// <summary>Enter was pressed. Comes after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Editing has ended, in whichever way.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => buffer.Text;
        set
        {
            if (SetWithoutNotify(value))
                Changed?.Invoke(Text);
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get => view.Placeholder.Text; set => view.Placeholder.Text = value; }

    /// <summary>A password is shown as dots, and never reaches the clipboard.</summary>
    public bool IsPassword { get => view.IsMasked; set => view.IsMasked = value; }

    /// <summary>The greatest length of <see cref="Text"/>.</summary>
    public int CharacterLimit { get; set; } = 1024;

    /// <summary>When false, selecting the field by keys or code does not begin editing; Enter or a click still does.</summary>
    public bool ActivatesOnSelect { get; set; } = true;

    /// <summary>When true, Escape ends the editing and goes on to what stands behind the field, as if it were not there.</summary>
    public bool PassesEscape { get; set; }

    public bool IsEditing { get; private set; }

    /// <summary>The room between the field's edges and its text.</summary>
    public Insets TextMargin { get => view.Margin; set => view.Margin = value; }

    public SKColor TextColor { get => view.Line.Color; set => view.Line.Color = value; }

    public SKColor PlaceholderColor { get => view.Placeholder.Color; set => view.Placeholder.Color = value; }

    public SKColor CaretColor { get => view.Caret.Color; set => view.Caret.Color = value; }

    public SKColor SelectionColor { get => view.Highlight.Color; set => view.Highlight.Color = value; }

    /// <summary>Sets <see cref="Text"/> without raising <see cref="Changed"/>, and tells whether it changed.</summary>
    public bool SetWithoutNotify(string text)
    {
        string before = Text;
        if (text == before)
            return false;

        buffer.SelectAll();
        buffer.Insert(text, CharacterLimit);
        view.Refresh();
        return Text != before;
    }

    /// <summary>Selects the field and begins editing, with all of its text selected.</summary>
    public void Activate()
    {
        if (IsEditing || !IsRunning || !IsInteractable)
            return;

        IsEditing = true;
        Select();
        buffer.SelectAll();
        LayoutNow();
        Stage.Platform.StartTextInput(ScreenRect);
        ShowEditing();
    }

    /// <summary>Ends editing. The field stays selected.</summary>
    public void Deactivate()
    {
        if (!IsEditing)
            return;

        IsEditing = false;
        Stage.Platform.StopTextInput();
        ShowEditing();
        EditEnded?.Invoke(Text);
    }

    public override void OnSelect()
    {
        if (ActivatesOnSelect)
            Activate();
    }

    public override void OnDeselect() => Deactivate();

    /// <summary>For the look: <see cref="IsEditing"/> has changed.</summary>
    protected virtual void OnEditingChanged() { }

    protected override void OnCreate() => view.BringToFront();

    protected override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!IsInteractable)
            Deactivate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    private void ShowEditing()
    {
        view.IsEditing = IsEditing;
        OnEditingChanged();
    }
}
