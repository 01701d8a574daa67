using Votaris.Rules.Content;

namespace Votaris.Game.UI;

/// <summary>A candidate's portrait on the player's or the party's colours. It fills the widget, whatever its size.</summary>
public sealed class UIAvatar : Node
{
    private const string Head = "cb";
    private const string Bust = "vl";

    private readonly CandidateRequest request;
    private readonly Box backdrop;
    private readonly Box? ring;

    /// <summary>A round avatar with a white ring.</summary>
    public UIAvatar(float diameter)
    {
        float ringWidth = Math.Clamp(diameter / 32, 1.5f, 4);
        Size = new Vector2(diameter);
        request = Attach(new CandidateRequest());
        backdrop = Add(new Box { Radius = Theme.Round, Clip = true, Cached = true, HitTarget = false, Margin = ringWidth / 2 });
        avatar = backdrop.Add(new Picture { Scaling = Scaling.Cover });
        ring = Add(new Box { Radius = Theme.Round, Color = Theme.Clear, Border = new(Theme.Text, ringWidth), HitTarget = false });
        SetEmptyAvatar();
    }

    /// <summary>A card that fills its place, with the bust standing on its lower edge before a faint star.</summary>
    public UIAvatar()
    {
        request = Attach(new CandidateRequest());
        backdrop = Add(new Box { Clip = true, Cached = true, HitTarget = false });
        backdrop.Add(new Watermark());
        avatar = backdrop.Add(new Picture { Align = Anchor.Bottom, AnchorMax = new Vector2(1, 0.95f) });
        SetEmptyAvatar();
    }

    public Picture avatar { get; }

    /// <summary>The colours behind the portrait.</summary>
    public PartyGradient Background
    {
        get;
        set
        {
            field = value;

            // A small disc reads best in nearly one colour.
            backdrop.Gradient = ring is null ? value : value.Gradient with { From = value.Color.Mix(value.From, 0.25f) };
        }
    } = PartyAssets.Grey;

    /// <summary>False leaves only the portrait, to stand on a panel or a banner.</summary>
    public bool ShowsBackground
    {
        set
        {
            backdrop.Color = value ? SKColors.White : Theme.Clear;
            backdrop.Find<Watermark>()?.Active = value;
        }
    }

    /// <summary>For a tall and narrow card: the bust takes its size from the height, and loses some of its shoulders.</summary>
    public bool IsPoster { get; init; }

    public SKColor RingColor
    {
        set => ring?.Border = ring.Border.GetValueOrDefault() with { Color = value };
    }

    private Log? LogIfOnStage => IsOnStage || IsDestroyed ? Log : null;

    private string UsualType => ring is null ? Bust : Head;

    private Sprite emptyAvatar => CandidateAssets.Unknown.Variant(UsualType)!;

    /// <summary>The callback is called only for a player who has a candidate.</summary>
    public void Load(PlayerModel player, string? avatarType = null, Action? completed = null)
    {
        SetEmptyAvatar();
        Background = player.PlayerGradient;
        if (player.characterId.Length > 0)
            Load(player.characterId, avatarType, completed);
    }

    /// <summary>Changes the portrait and leaves the background.</summary>
    public void Load(string candidateId, string? avatarType = null, Action? completed = null)
    {
        LogIfOnStage?.Info($"It will Load for {candidateId}");
        LoadPortrait(GameContent.BuiltIn.CandidateOrUnknown(candidateId), avatarType ?? UsualType, completed);
    }

    public void Load(Candidate? candidate, string? avatarType = null)
    {
        SetEmptyAvatar();
        if (candidate is null)
            return;

        Background = candidate.PartyGradient;
        LoadPortrait(candidate, avatarType ?? UsualType, completed: null);
    }

    public void SetAvatarSprite(Sprite? sprite)
    {
        if (IsDestroyed || avatar.Sprite is null)
        {
            LogIfOnStage?.Warning("It can't set avatar as sprite object doesn't exist anymore");
        }
        else if (sprite is null)
        {
            LogIfOnStage?.Warning("It can't set avatar as sprite is null");
        }
        else
        {
            request.Cancel();
            avatar.Sprite = sprite;
        }
    }

    public void SetEmptyAvatar()
    {
        request.Cancel();
        (avatar.Sprite, Background) = (emptyAvatar, PartyAssets.Grey);
    }

    public void ForceSize(float width, float height) =>
        (avatar.Anchor, avatar.Size) = (ring is null ? Anchor.Bottom : Anchor.Center, new Vector2(width, height));

    protected override void Arrange(Rect inner)
    {
        backdrop.Radius = ring is null ? Radius : Theme.Round;
        if (!IsPoster)
            return;

        float height = Math.Min(inner.Height * 0.92f, inner.Width * 1.7f);
        ForceSize(2 * height, height);
    }

    private void LoadPortrait(Candidate candidate, string avatarType, Action? completed)
    {
        // A recycled row must not show its last face while the next one is read.
        avatar.Sprite = emptyAvatar;
        request.Ask(candidate, assets =>
        {
            if (assets.Variant(avatarType) is { } sprite)
            {
                SetAvatarSprite(sprite);
            }
            else
            {
                Log.Error($"Unsupported avatar {avatarType}");
                SetEmptyAvatar();
            }

            if (!IsDestroyed)
                completed?.Invoke();
        });
    }
}
