/*
 * Shows the last played candidate's face and name, and hands that candidate to OnButtonTapped when
 * pressed. Init must come first: it supplies the candidate and makes the button respond.
 */
namespace Votaris.Game.Menus;

/// <summary>Goes straight on with the candidate of this party whom the player chose last.</summary>
public sealed class UILastPlayedCharacterButton : Pressable
{
    private readonly UIAvatar UIAvatar = new(42);
    private readonly Label candidateName = new NameText { Uppercase = true };

    public UILastPlayedCharacterButton()
    {
        (Clicked, Height, Padding) = (ButtonTapped, Theme.ControlHeight, new Insets(Left: 6, Right: 16));
        Add(new Row
        {
            Spacing = Theme.Gap,
            Children = [UIAvatar, new CaptionText("Last played"), candidateName, new Icon("chevrons-right", 22)],
        });
    }

    public Candidate? candidate { get; private set; }

    public Action<Candidate>? OnButtonTapped { get; set; }

    public void Init(Candidate lastPlayed)
    {
        (candidate, candidateName.Text, Interactable) = (lastPlayed, lastPlayed.candidateName, true);
        UIAvatar.Load(lastPlayed, "s");
    }

    /// <summary>
    /// The button goes dead before the callback runs, so a second tap does nothing until Init is
    /// called again. Without a candidate it goes dead with no callback.
    /// </summary>
    public void ButtonTapped()
    {
        Interactable = false;
        if (candidate is not null)
            OnButtonTapped?.Invoke(candidate);
    }
}
