namespace Votaris.Rules.Model;

/// <summary>The House, whose controlling party breaks an exact tie between two players.</summary>
public sealed record HouseOfRepresentativeModel(string location, string partyControlling)
{
    public static HouseOfRepresentativeModel Sitting { get; } = new("DC", Parties.Republican);
}
