namespace Votaris.Game.Art;

/// <summary>A party's or a seat's colours: a backdrop, the plain colour it rises to, and what reads on that colour.</summary>
public sealed record PartyGradient(SKColor From, SKColor Color, SKColor Text)
{
    public Gradient Gradient { get; } = Gradient.Linear(From, Color, Anchor.BottomLeft);

    public static implicit operator Gradient(PartyGradient colors) => colors.Gradient;
}
