namespace Votaris.Game.Account;

/// <summary>What the account menus share: a form beside a poster, which is empty whenever the menu opens.</summary>
public abstract class AccountMenu : AbstractMenu
{
    private FormField[] fields = [];

    /// <summary>The menu's root.</summary>
    protected Node menu { get; private set; } = null!;

    protected Label ErrorText { get; } = new SmallText { Color = Theme.Negative, Active = false };

    public override void onMenuOpen()
    {
        foreach (var field in fields)
            field.Text = "";
        (ErrorText.Text, ErrorText.Active, menu.Active) = ("", false, true);
        base.onMenuOpen();
        if (!this.Flags.USE_CONTROLLER)
            fields[0].Input.Activate();
    }

    // No password stays behind in a closed menu.
    protected override void OnDisable()
    {
        foreach (var field in fields.Where(field => field.Input.IsPassword))
            field.Text = "";
    }

    protected void Alert(string title, string message) => this.Modal.ShowAlert(title, message, ["OK"]);

    /// <param name="submit">What Enter does in the last field. In the others it moves on to the next.</param>
    private protected void Build(string title, Poster poster, Action submit, IEnumerable<Node> form)
    {
        var sheet = new Column { Flex = 1, Padding = new Insets(44, 28, 44, 28), Spacing = 16, Justify = Justify.Center };
        sheet.AddRange([.. form, ErrorText]);
        var card = new Panel { Size = new(1080, 560), Padding = 0, Children = [new Row { Children = [poster, sheet] }] };
        var frame = new MenuFrame(title, selectBackMenu) { Body = [card] };
        (menu, backButton, fields) = (Add(frame), frame.BackButton, [.. sheet.FindAll<FormField>()]);
        firstSelectable = fields[0].Input;
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
            field.Input.Submitted += _ => next.Input.Activate();
        fields[^1].Input.Submitted += _ => submit();
    }

    /// <summary>A form of one field under an icon, a heading and a sentence, sent by a single button.</summary>
    private protected static Node[] OneFieldForm(
        string icon, string heading, string text, FormField field, string caption, Action submit) =>
    [
        new IconDisc(icon, 72, Theme.Gold) { Anchor = Anchor.Left },
        new HeadingText(heading),
        new BodyText(text),
        field,
        new PrimaryButton(caption, submit) { Margin = new Insets(Top: Theme.GapSmall) },
    ];

    /// <summary>A candidate, and a few words on what the form is for.</summary>
    private protected sealed class Poster : Box
    {
        public Poster(string candidateId, SKColor color, string headline, string text)
        {
            (Width, Margin, Radius, Gradient, Clip) = (420, Theme.Gap, Theme.Radius, Theme.Glow(color), true);
            Children =
            [
                new Watermark { Margin = new Insets(Top: 150) },
                new Picture(Sprites.Get($"candidates/{candidateId}/portrait")) { Size = new(272, 340), Anchor = Anchor.Bottom },
                new Column { Padding = 28, Spacing = 6, Children = [new TitleText(headline), new BodyText(text)] },
            ];
        }
    }
}
