namespace Votaris.Rules.Model;

/// <summary>The parties, as candidate records and players name them.</summary>
public static class Parties
{
    public const string Democrat = "Democrat";
    public const string Republican = "Republican";
    public const string Independent = "Independent";
    public const string NoLabel = "NoLabel";
}
