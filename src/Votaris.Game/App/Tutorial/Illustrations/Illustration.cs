using Votaris.Rules.Content;

namespace Votaris.Game.App;

/// <summary>A small scene that acts out one rule with the game's own pieces, for the tutorial and the rules screens.</summary>
public abstract class Illustration : Card
{
    private const float Duration = 3.2f;

    protected Illustration() => (Size, Padding, Spacing, HitTarget) = (new Vector2(640, 480), 24, 16, false);

    protected static Map Classic => GameContent.BuiltIn.GetMap(MapIds.Classic);

    /// <summary>Acts the scene out from its start. It rests on its outcome.</summary>
    public void Play(float delay)
    {
        this.KillTweens();
        Pose(0);
        this.Animate(0, 1, Duration, Pose).Eased(Ease.Linear).Delay(delay);
    }

    /// <summary>How far <paramref name="time"/> has got through one beat of the scene, from 0 to 1.</summary>
    protected static float Beat(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    /// <param name="time">From 0 to 1.</param>
    protected abstract void Pose(float time);
}

/// <summary>One of the three candidates who appear in the illustrations.</summary>
public sealed record Contender(string CandidateId, string Name, SKColor Color)
{
    public static readonly Contender You = new("marisol-teague", "You", Theme.Blue);
    public static readonly Contender Rival = new("walter-hollis-crane", "Crane", Theme.Red);
    public static readonly Contender Outsider = new("desmond-achebe", "Achebe", Theme.Teal);

    /// <summary>Round with a diameter, else a card that fills its place.</summary>
    public UIAvatar Avatar(float? diameter = null)
    {
        var avatar = diameter is { } size ? new UIAvatar(size) : new UIAvatar { Radius = Theme.Radius };
        avatar.Load(GameContent.BuiltIn.FindCandidate(CandidateId));
        return avatar;
    }
}
