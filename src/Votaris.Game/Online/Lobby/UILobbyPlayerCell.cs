/*
 * Draws a seat as either an add button or a numbered player, and a tap switches between the two.
 * Which of them is showing is the seat's only state: IsPlayerAdded reads it from the picture, and
 * OnButtonTapped chooses AddEmptyPlayer or Unload by it. Both tell the menu of the change in room
 * size.
 */
namespace Votaris.Game.Online;

/// <summary>An extra seat of a new room, which the creator adds or takes away again.</summary>
public sealed class UILobbyPlayerCell : Node
{
    public UILobbyPlayerCell(CreateLobbyMenu menu, int playerPosition)
    {
        (this.menu, this.playerPosition, Name) = (menu, playerPosition, $"Seat {playerPosition}");
        // Built before the Pressable, which takes it as a child, and kept because buttonAddPlayer
        // refers to the same node.
        selectedFrame = new Column
        {
            Spacing = 16,
            Justify = Justify.Center,
            Children =
            [
                new IconDisc("plus", 84, Theme.Muted),
                new NameText("Add a seat") { Uppercase = true, Color = Theme.Muted, Align = TextAlign.Center },
            ],
        };
        Add(new Pressable(OnButtonTapped)
        {
            Name = Name,
            Surface = Surface.Outlined,
            Radius = Theme.RadiusLarge,
            Feedback = { scaleOffset = 0.02f },
            Children =
            [
                selectedFrame,
                new Column
                {
                    Clip = true,
                    Radius = Theme.RadiusLarge,
                    Children = [avatarPlaceholder, new Node { Height = 84, Padding = 16, Children = [playerName] }],
                },
            ],
        });
        // The add button is the frame itself: showing one shows the other.
        buttonAddPlayer = selectedFrame;
        (avatarPlaceholder.Active, playerName.Active) = (false, false);
    }

    public CreateLobbyMenu menu { get; }

    /// <summary>The seat's number, the creator's being 1.</summary>
    public int playerPosition { get; }

    public Picture avatarPlaceholder { get; } = new(CandidateAssets.Unknown.avatar) { Flex = 1, Align = Anchor.Bottom };

    public Node buttonAddPlayer { get; }

    public Label playerName { get; } = new NameText { FontSize = 28, Anchor = Anchor.Left };

    public Node selectedFrame { get; }

    /// <summary>
    /// There is no separate flag, so whatever changes the picture's Active also changes what the
    /// next tap does.
    /// </summary>
    public bool IsPlayerAdded => avatarPlaceholder.Active;

    public void OnButtonTapped()
    {
        if (IsPlayerAdded)
            Unload();
        else
            AddEmptyPlayer();
    }

    /// <summary>
    /// Adds 1 to the room size at each call without looking at the present state, so call it only
    /// on an empty seat. The nodes are switched first, so the menu already finds IsPlayerAdded true
    /// when it is told.
    /// </summary>
    public void AddEmptyPlayer()
    {
        (avatarPlaceholder.Active, buttonAddPlayer.Active, playerName.Active) = (true, false, true);
        playerName.Text = $"PLAYER {playerPosition}";
        menu.UpdateRoomSize(+1);
    }

    /// <summary>
    /// The reverse of AddEmptyPlayer, for a seat that is taken. The constructor sets the empty look
    /// itself instead of calling this, since a new seat has no size to give back.
    /// </summary>
    public void Unload()
    {
        (avatarPlaceholder.Active, buttonAddPlayer.Active, playerName.Active) = (false, true, false);
        playerName.Text = "";
        menu.UpdateRoomSize(-1);
    }
}
