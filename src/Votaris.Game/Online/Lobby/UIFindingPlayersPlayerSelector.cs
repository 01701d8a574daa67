using Votaris.Game.Menus;

namespace Votaris.Game.Online;

/// <summary>A seat of the waiting room: a member's candidate, or a seat that waits for one.</summary>
public sealed class UIFindingPlayersPlayerSelector : PlayerSelector
{
    public UIFindingPlayersPlayerSelector(int slotIndex) : base(slotIndex, "Waiting")
    {
        // On the card, not the slot: where the slot is taller than the card, its bottom lies below the card's.
        waitingRoot = icon.Add(new Node
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(40),
            Margin = new Insets(Bottom: 48),
            HitTarget = false,
            Children = [new UISpinner(40)],
        });
        playerRoot = icon;
    }

    public Node playerRoot { get; }

    public Node waitingRoot { get; }

    public override void Init(PlayerModel? data)
    {
        base.Init(data);
        waitingRoot.Active = data is null;
    }
}
