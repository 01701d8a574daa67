namespace Votaris.Protocol;

/// <summary>One card of the special-offers carousel.</summary>
public sealed record OfferData
{
    public string Id { get; init; } = "";

    /// <summary>Orders the cards; compared as text.</summary>
    public string Date { get; init; } = "";

    public string Title { get; init; } = "";

    public string RibbonTitle { get; init; } = "";

    public string Description { get; init; } = "";

    public string ButtonText { get; init; } = "";

    /// <summary>The web address of the card's picture.</summary>
    public string ImagePath { get; init; } = "";

    /// <summary>A web address, or "rateus".</summary>
    public string ButtonAction { get; init; } = "";
}
