/*
 * Draws one player's position on a track and moves it, at once or step by step. Init hands the
 * model to Setup, which loads the player's looks and then places the bar through SetPosition
 * without animation. An animated SetPosition starts a tween that feeds UpdatePosition, and
 * AnimationFinished then decides on confetti and runs the stored callback. The shown value is the
 * sum of the bar's filled and pending parts, although the moves made here write only the filled
 * part.
 */
using Votaris.Engine.Particles;

namespace Votaris.Game.Match;

/// <summary>One player's way up a track: a portrait, and a bar of ten steps.</summary>
public class UIProgressSlider : ListCell<ProgressSliderModel>
{
    protected const int Top = DistrictPositionModel.WinningPosition;

    private const float SecondsPerStep = 0.2f;

    /// <summary>
    /// Anchored to the right end of the bar with no size of its own, so the burst starts where the
    /// tenth step ends.
    /// </summary>
    private readonly ParticleEffect ConfettiEffect;
    private Action? animationFinishedDelegate;
    private Tween? movement;
    /// <summary>
    /// Where the bar stood when the latest move began. AnimationFinished compares against it to
    /// tell a fresh arrival at the top from a bar that was already there.
    /// </summary>
    private float initialValue;

    public UIProgressSlider(float avatarSize = 40)
    {
        avatar = new UIAvatar(avatarSize);
        ConfettiEffect = slider.Add(new ParticleEffect(ParticleSettings.ConfettiPop, new Random())
        {
            Anchor = Anchor.Right,
            Size = Vector2.Zero,
        });
        sliderRoot = Add(new Row { Spacing = Theme.Gap, Children = [avatar, slider] });
    }

    public PlayerModel? player { get; private set; }

    /// <summary>The track shown. Without one, reaching the top is not celebrated.</summary>
    public DistrictPositionModel? district { get; set; }

    public Pips slider { get; } = new(Top) { Flex = 1 };

    /// <summary>The position that the bar shows at this moment.</summary>
    public float value => slider.Filled + slider.Pending;

    protected UIAvatar avatar { get; }

    protected Node sliderRoot { get; }

    public override void Init(ProgressSliderModel data) => Setup(data.Position, data.player);

    public void Setup(float currentPosition, PlayerModel player)
    {
        this.player = player;
        avatar.Load(player);
        ForfeitMark.Dim(sliderRoot, player);
        slider.Color = player.PlayerColor;
        ConfettiEffect.Colors = [player.PlayerColor, Theme.Gold, Theme.Text];
        SetPosition(currentPosition, animated: false);
    }

    /// <summary>The callback is kept for later moves, and runs only after an animated one.</summary>
    public void SetPosition(float position, bool animated, Action? animationFinishedDelegate = null)
    {
        // An out-of-range position is only reported, and only on stage. The move still goes ahead,
        // and UpdatePosition clamps what is drawn to 0 to 10.
        if (position is < 0 or > Top && IsOnStage)
            Log.Error(FormattableString.Invariant($"Slider position must be within range 0-10 --pos: {position}"));

        this.animationFinishedDelegate = animationFinishedDelegate ?? this.animationFinishedDelegate;
        initialValue = value;
        // Stops the earlier tween first, since two running at once would both write the filled
        // part.
        movement?.Kill();
        if (animated)
        {
            // The pace per step is constant, so the time grows with the distance: from 3 to 5
            // takes 0.4 seconds.
            float seconds = Math.Abs(position - value) * SecondsPerStep;
            movement = this.Animate(value, position, seconds, UpdatePosition).OnComplete(AnimationFinished);
        }
        else
        {
            UpdatePosition(position);
        }
    }

    public void PlayConfettiEffect()
    {
        this.PlaySound(SoundType.State_Victory);
        ConfettiEffect.Play();
    }

    private void UpdatePosition(float newValue) => slider.Filled = Math.Clamp(newValue, 0, Top);

    private void AnimationFinished()
    {
        // Confetti needs a bar that has just reached 10, a district without maxConflict, and a
        // first entry in its list whose prevPosition was not already 10. A move from 8 to 10 can
        // qualify, one from 10 to 10 cannot. The callback below runs in either case.
        if (value == Top && initialValue != Top
            && district is { maxConflict: false, PlayerPositionList: [{ prevPosition: not Top }, ..] })
            PlayConfettiEffect();
        animationFinishedDelegate?.Invoke();
    }
}
