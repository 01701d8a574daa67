namespace Votaris.Game.Match;

/// <summary>One of a question's answers.</summary>
public sealed class UIDebateAnswer : ListCell<string>
{
    private readonly Label AnswerText = new BodyText { FontSize = 22, Flex = 1 };
    private readonly IconDisc OnImage = new("check", 28) { Color = Theme.Gold, Icon = { Color = Theme.Ink } };

    public UIDebateAnswer(Action<string> pick)
    {
        Height = 56;
        var socket = new Box { Size = new(28), Radius = Theme.Round, Color = Theme.Ink, HitTarget = false, Children = [OnImage] };

        // The debate opens as a seat takes over the screen: a quick second press meant for the hand-over picks nothing.
        Button = Add(new Pressable(() => pick(Answer))
        {
            KeyRestSeconds = Theme.DeliberateKeyRest,
            Padding = Insets.Symmetric(16),
            Feedback = { scaleOffset = 0.01f },
            Children = [new Row { Spacing = 16, Children = [socket, AnswerText] }],
        });
    }

    public Pressable Button { get; }

    public string Answer => AnswerText.Text;

    public bool IsChosen => OnImage.Active;

    public override void Init(string data)
    {
        AnswerText.Text = data;
        SetSelection(false);
    }

    public void SetSelection(bool IsSelected) =>
        (OnImage.Active, Button.Surface) = (IsSelected, IsSelected ? Surface.Chosen : Surface.Raised);
}
