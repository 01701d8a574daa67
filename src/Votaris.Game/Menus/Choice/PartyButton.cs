/*
 * Shows a party's logo, its candidates' faces and their number on a card that reports its party
 * when pressed. The party must be one that PartyAssets knows, since a null from Named would throw
 * in the constructor. Show fills in what depends on the field and may be called again whenever
 * that changes.
 */
namespace Votaris.Game.Menus;

/// <summary>One party to choose, with its logo and its three best-liked candidates.</summary>
public sealed class PartyButton : ShowcaseButton
{
    private readonly CandidateTrio candidates = new() { Spread = 0.4f, Overhang = 1.22f, AnchorMax = new Vector2(1, 0.56f) };

    public PartyButton(string party, string title, Action<string> chosen)
        : base(title, "", Theme.Glow(PartyAssets.Named(party)!.defaultPartyGradient.Color), () => chosen(party))
    {
        (Party, Flex) = (party, 1);
        // The with expression makes a changed copy, so the style it started from stays as it was
        // for other users.
        Title.Style = Title.Style with { Size = 42 };
        Subtitle.Style = Subtitle.Style with { Size = 20 };
        Art =
        [
            new Watermark(),
            new Picture(PartyAssets.Named(party)!.logo386) { AnchorMin = new Vector2(0.2f, 0.57f), AnchorMax = new(0.8f, 0.91f) },
            candidates,
        ];
    }

    public string Party { get; }

    /// <summary>A party without candidates is hidden.</summary>
    public void Show(IReadOnlyList<Candidate> field)
    {
        Active = field.Count > 0;
        Subtitle.Text = field.Count == 1 ? "1 candidate" : $"{field.Count} candidates";
        candidates.Load([.. field.Select(candidate => candidate.id)]);
    }
}
