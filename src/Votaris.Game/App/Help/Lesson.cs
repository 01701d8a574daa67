namespace Votaris.Game.App;

/// <summary>A page of the tutorial or a tab of the rules: a few points beside an illustration.</summary>
public sealed record Lesson(string Title, Func<Illustration> Illustrate, params Lesson.Point[] Points)
{
    /// <param name="Text">May hold markup.</param>
    public sealed record Point(string Icon, string Heading, string Text)
    {
        public Node CreateRow(float fontSize) => new Row
        {
            Spacing = 16,
            Children =
            [
                new IconDisc(Icon, 44) { Color = Theme.Line, Anchor = Anchor.Top, Margin = new Insets(Top: 4) },
                new Column
                {
                    Flex = 1,
                    Children =
                    [
                        new NameText(Heading) { FontSize = fontSize + 6 },
                        new BodyText(Text) { FontSize = fontSize, Markup = true, Color = Theme.Muted.Mix(Theme.Text, 0.55f) },
                    ],
                },
            ],
        };
    }
}
