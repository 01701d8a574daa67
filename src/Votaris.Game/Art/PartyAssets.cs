namespace Votaris.Game.Art;

/// <summary>A party's logo and its colours for each seat of a match. One vector logo serves every size.</summary>
public sealed record PartyAssets(
    string partyName, Sprite logo386, PartyGradient defaultPartyGradient, IReadOnlyList<PartyGradient> gradient)
{
    private static readonly Stored File = ContentFiles.ReadJson<Stored>("art/parties/parties.json");

    /// <summary>For a seat without a candidate.</summary>
    public static PartyGradient Grey { get; } = File.Grey.Parse();

    public static IReadOnlyList<PartyAssets> All { get; } =
    [
        .. File.Parties.Select(party => new PartyAssets(
            party.Key, Sprites.Get(party.Value.Logo), party.Value.Default.Parse(),
            [.. party.Value.Seats.Select(seat => seat.Parse())])),
    ];

    public Sprite logo56x68 => logo386;
    public Sprite logo56x136 => logo386;
    public Sprite logo84x68 => logo386;
    public Sprite logo84x136 => logo386;

    /// <summary>By one of the names in <see cref="Parties"/>; null for any other.</summary>
    public static PartyAssets? Named(string partyName) => All.FirstOrDefault(party => party.partyName == partyName);

    public static PartyAssets? At(string address) => All.FirstOrDefault(party => party.logo386.Name == $"{address}/logo");

    private sealed record Stored(StoredGradient Grey, OrderedDictionary<string, StoredParty> Parties);

    private sealed record StoredParty(string Logo, StoredGradient Default, StoredGradient[] Seats);

    private sealed record StoredGradient(string From, string To, string Text)
    {
        public PartyGradient Parse() => new(SKColor.Parse(From), SKColor.Parse(To), SKColor.Parse(Text));
    }
}
