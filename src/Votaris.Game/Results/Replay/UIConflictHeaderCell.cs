namespace Votaris.Game.Results;

/// <summary>One side of a clash: the player's colour, the candidate, and the versus sign towards the next side.</summary>
public sealed class UIConflictHeaderCell : Node
{
    public const float OpeningSeconds = 0.3f;

    private const float BustHeight = 168;

    private readonly Box gradient = new() { Cached = true, Anchor = Anchor.Left };
    private readonly Node avatarHolder = new() { Anchor = Anchor.Left };

    private readonly UIAvatar avatar = new()
    {
        ShowsBackground = false,
        Anchor = Anchor.Bottom,
        Size = new(BustHeight * 0.8f, BustHeight),
        Position = new(0, -24),
    };

    private readonly Box vsSymbol = new()
    {
        Color = Theme.Gold,
        Border = new(Theme.Ink, 3),
        Radius = Theme.Round,
        Scale = Vector2.Zero,
    };

    /// <summary>The number of the pair with which the cell slides in.</summary>
    private int relativeIndex;

    public UIConflictHeaderCell()
    {
        Clip = true;
        avatarHolder.Add(avatar);
        Children = [gradient, avatarHolder];
    }

    public bool HasDivider
    {
        get => vsSymbol.Active;
        set => vsSymbol.Active = value;
    }

    public void Setup(PlayerModel player)
    {
        gradient.Gradient = player.PlayerGradient;
        avatar.Load(player);
    }

    /// <summary>The cells fill the header from both ends inwards. A flipped one is the mirror image of its opposite.</summary>
    public IEnumerable<Wait> TweenPresent(bool flipped, int index, float slotWidth, Node vsRoot)
    {
        var (slot, inwards) = (index / 2, flipped ? -1 : 1);
        (Anchor, Scale) = (flipped ? Anchor.Right : Anchor.Left, new Vector2(inwards, 1));
        (Position, Width) = (new Vector2(inwards * slot * slotWidth, 0), 1);
        gradient.Width = avatarHolder.Width = slotWidth;
        avatarHolder.Position = new(-(slot + 1) * Math.Max(slotWidth, avatar.Width), 0);

        // Between many narrow cells the sign is smaller, and keeps below the faces.
        float size = Math.Clamp(slotWidth * 0.4f, 34, 58);
        vsSymbol.Size = new(size);
        vsSymbol.Position = new(inwards * ((slot + 1) * slotWidth - vsRoot.Width / 2), (size - 58) * 0.9f);
        vsSymbol.Add(new HeadingText("VS") { FontSize = size / 2, Color = Theme.Ink, Align = TextAlign.Center });
        vsRoot.Add(vsSymbol);
        yield return Wait.NextFrame;

        this.ResizeWidthTo(slotWidth, OpeningSeconds);
    }

    /// <summary>The cells slide in by pairs, counted from the end, and each pair is quicker than the one before.</summary>
    public void AddToSequence(Sequence sequence, int index, int count)
    {
        int fromEnd = count - index - 1;
        relativeIndex = fromEnd / 2;
        var slide = avatarHolder.MoveXTo(0, 1f / (relativeIndex + 1)).Eased(Ease.OutBack).OnComplete(PopVersus);
        if (fromEnd % 2 == 0)
            sequence.AppendCallback(PlayClashSound).Append(slide);
        else
            sequence.Join(slide);
    }

    private void PlayClashSound() => this.Audio.PlaySoundWithDelay(SoundType.Conflict_Clash, 0.5f / (relativeIndex + 1));

    private void PopVersus()
    {
        vsSymbol.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        this.PlaySound(SoundType.Vs_Popup);
    }
}
