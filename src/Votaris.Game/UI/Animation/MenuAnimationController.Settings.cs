namespace Votaris.Game.UI;

// Object i of a group starts at the group's start position plus i times its spacing delay. Times are seconds.
public partial class MenuAnimationController
{
    /// <summary>Fade in first.</summary>
    public IReadOnlyList<Node> earlyFadeObjects { get; set => Regroup(ref field, value); } = [];

    /// <summary>Slide out from their parent's centre. Views only.</summary>
    public IReadOnlyList<Node> moveObjects { get; set => Regroup(ref field, value); } = [];

    /// <summary>Open from nothing to their size. Views only.</summary>
    public IReadOnlyList<Node> sizeChangeObjects { get; set => Regroup(ref field, value); } = [];

    /// <summary>Pop in one after another; in a menu, from their parent's centre.</summary>
    public IReadOnlyList<Node?> bounceObjects { get; set => Regroup(ref field, value); } = [];

    /// <summary>Fade in last.</summary>
    public IReadOnlyList<Node> lateFadeObjects { get; set => Regroup(ref field, value); } = [];

    public float earlyFadeStartPosition { get; set; }
    public float earlyFadeSpacingDelay { get; set; } = 0.03f;
    public float earlyFadeDuration { get; set; } = 0.16f;
    public SoundType earlyFadeItemSFX { get; set; }
    public SoundType earlyFadeGroupSFX { get; set; }
    public SoundType earlyFadeItemReverseSFX { get; set; }
    public SoundType earlyFadeGroupReverseSFX { get; set; }

    public float moveStartPosition { get; set; }
    public float moveSpacingDelay { get; set; } = 0.04f;
    public float moveDuration { get; set; } = 0.25f;
    public SoundType moveItemSFX { get; set; }
    public SoundType moveGroupSFX { get; set; }
    public SoundType moveItemReverseSFX { get; set; }
    public SoundType moveGroupReverseSFX { get; set; }

    public float sizeStartPosition { get; set; }
    public float sizeSpacingDelay { get; set; } = 0.04f;
    public float sizeDuration { get; set; } = 0.25f;
    public SoundType sizeItemSFX { get; set; }
    public SoundType sizeGroupSFX { get; set; }
    public SoundType sizeItemReverseSFX { get; set; }
    public SoundType sizeGroupReverseSFX { get; set; }

    public float bounceStartPosition { get; set; }
    public float bounceSpacingDelay { get; set; } = 0.015f;
    public float bounceDuration { get; set; } = 0.22f;
    public SoundType bounceItemSFX { get; set; }
    public SoundType bounceGroupSFX { get; set; }
    public SoundType bounceItemReverseSFX { get; set; }
    public SoundType bounceGroupReverseSFX { get; set; }

    public float lateFadeStartPosition { get; set; } = 0.1f;
    public float lateFadeSpacingDelay { get; set; } = 0.02f;
    public float lateFadeDuration { get; set; } = 0.14f;
    public SoundType lateFadeItemSFX { get; set; }
    public SoundType lateFadeGroupSFX { get; set; }
    public SoundType lateFadeItemReverseSFX { get; set; }
    public SoundType lateFadeGroupReverseSFX { get; set; }

    /// <summary>Where a forward in-animation starts playing.</summary>
    public float InStartPos { get; set; }

    /// <summary>Where the in-animation counts as finished; -1 for its end.</summary>
    public float InEndPos { get; set; } = -1;

    /// <summary>Where a backwards in-animation starts; -1 for its end.</summary>
    public float OutStartPos { get; set; } = -1;

    /// <summary>Where a backwards in-animation counts as finished.</summary>
    public float OutEndPos { get; set; }

    /// <summary>How many times faster the out-animation is than the groups' timings say.</summary>
    public float OutSpeed { get; set; } = 1;

    /// <summary>Whether the in-sequence is discarded once it has played. It is built again when it is next needed.</summary>
    public bool AutoKillInSequence { get; set; } = true;

    /// <inheritdoc cref="AutoKillInSequence"/>
    public bool AutoKillOutSequence { get; set; } = true;

    /// <summary>The owning view plays it; the controller never does.</summary>
    public AniHeader? header { get; set; }

    public void PlayEarlyFadeItemSFX() => PlaySFX(earlyFadeItemSFX, earlyFadeItemReverseSFX);
    public void PlayEarlyFadeGroupSFX() => PlaySFX(earlyFadeGroupSFX, earlyFadeGroupReverseSFX);

    public void PlayMoveItemSFX() => PlaySFX(moveItemSFX, moveItemReverseSFX);
    public void PlayMoveGroupSFX() => PlaySFX(moveGroupSFX, moveGroupReverseSFX);

    public void PlaySizeItemSFX() => PlaySFX(sizeItemSFX, sizeItemReverseSFX);
    public void PlaySizeGroupSFX() => PlaySFX(sizeGroupSFX, sizeGroupReverseSFX);

    public void PlayBounceItemSFX() => PlaySFX(bounceItemSFX, bounceItemReverseSFX);
    public void PlayBounceGroupSFX() => PlaySFX(bounceGroupSFX, bounceGroupReverseSFX);

    public void PlayLateFadeItemSFX() => PlaySFX(lateFadeItemSFX, lateFadeItemReverseSFX);
    public void PlayLateFadeGroupSFX() => PlaySFX(lateFadeGroupSFX, lateFadeGroupReverseSFX);

    private void PlaySFX(SoundType forwards, SoundType reverse)
    {
        if ((backwards ? reverse : forwards) is not SoundType.Undefined and var sound)
            this.PlaySound(sound);
    }

    private void Regroup<T>(ref T field, T value) => (field, isStale) = (value, true);
}
