namespace Votaris.Game.UI;

/// <summary>A text box under its caption, with room for a complaint that goes away when the player types.</summary>
public sealed class FormField : Column
{
    private readonly Label complaint = new SmallText { Color = Theme.Negative, Active = false };

    public FormField(string caption, string placeholder = "", string? icon = null, bool password = false)
    {
        Spacing = 6;
        Input = new TextBox(placeholder, icon, password) { Name = caption };
        Input.Changed += _ => Error = "";
        AddRange([new CaptionText(caption), Input, complaint]);
    }

    public TextBox Input { get; }

    public string Text
    {
        get => Input.Text;
        set => Input.Text = value;
    }

    /// <summary>Empty when there is nothing wrong.</summary>
    public string Error
    {
        get => complaint.Text;
        set => (complaint.Text, complaint.Active, Input.HasError) = (value, value.Length > 0, value.Length > 0);
    }
}
