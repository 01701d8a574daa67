using System.Text.Json.Serialization;
using Votaris.Rules.Content;

namespace Votaris.Protocol;

public sealed record GetUserInventoryResult(List<ItemInstance> Inventory);

/// <summary>A record in a player's inventory; what it says is the JSON text under <see cref="DataKey"/>.</summary>
public sealed record ItemInstance(string ItemId, string? ItemClass, Dictionary<string, string>? CustomData)
{
    public const string DataKey = "Data";
}

/// <summary>The data of a running-mate item. An empty <paramref name="VpId"/> means that the candidate has none.</summary>
public sealed record RunningMateRecord(
    [property: JsonPropertyName("character_id")] string CharacterId,
    [property: JsonPropertyName("vpId")] string VpId)
{
    public const string ItemId = "vp_credit";
}

public sealed record GetCatalogItemsResult(List<CatalogItem> Catalog);

public sealed record CatalogItem(string ItemId, string ItemClass, string? DisplayName = null)
{
    public const string CharacterClass = "character";
    public const string BundleClass = "bundle";

    /// <summary>Every candidate and bundle of this version: what a server offers, and a client's first cache.</summary>
    public static IReadOnlyList<CatalogItem> Shipped { get; } =
    [
        .. GameContent.BuiltIn.Candidates.Select(person => new CatalogItem(person.id, CharacterClass, person.candidateName)),
        .. GameContent.BuiltIn.Bundles.Select(bundle => new CatalogItem(bundle.id, BundleClass, bundle.title)),
    ];
}

public sealed record CharacterPopularity(string CharacterId, int TimesChosen);
