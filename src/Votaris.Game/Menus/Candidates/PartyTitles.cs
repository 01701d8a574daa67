namespace Votaris.Game.Menus;

/// <summary>The parties in the order of the menus, and as they are written there.</summary>
public static class PartyTitles
{
    public static IReadOnlyList<string> InOrder { get; } =
        [Parties.Democrat, Parties.Republican, Parties.Independent, Parties.NoLabel];

    public static string Of(string partyName) => partyName == Parties.NoLabel ? "No Label" : partyName;
}
