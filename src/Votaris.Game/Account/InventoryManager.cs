using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>The choices that follow a player from device to device: running mates and tournament entries.</summary>
public sealed partial class InventoryManager : Component
{
    public const string VP_CREDIT = RunningMateRecord.ItemId;
    public const string CHARACTER_ID = "character_id";
    public const string VP_ID = "vpId";

    /// <summary>As last loaded.</summary>
    public IReadOnlyList<ItemInstance> CachedInventory { get; private set; } = [];

    public void Clear() => CachedInventory = [];

    /// <summary>The running mate chosen for a candidate, if any.</summary>
    public Candidate? GetVPCandidate(string candidateId) => CachedInventory
        .Where(item => item.ItemId == VP_CREDIT)
        .Select(DataOf)
        .FirstOrDefault(data => data?.GetValueOrDefault(CHARACTER_ID) == candidateId && data.ContainsKey(VP_ID))
        ?[VP_ID] is { Length: > 0 } vpId ? this.Library.GetCandidate(vpId) : null;

    /// <summary>A party's candidates, without those who may not run in the map's primary.</summary>
    public List<Candidate> GetCandidatesThatCanPlay(string mapId, string partyName) =>
        this.Library.GetCandidates(partyName).FindAll(candidate => candidate.MayRunOn(mapId));

    public bool HasCandidatesThatCanPlay(string mapId, string partyName) => GetCandidatesThatCanPlay(mapId, partyName).Count > 0;

    /// <summary>The texts under an item's "Data", or null when it has none or they cannot be read.</summary>
    public static Dictionary<string, string?>? DataOf(ItemInstance item) =>
        item.CustomData?.GetValueOrDefault(ItemInstance.DataKey) is { } json
            ? ProtocolJson.TryRead<Dictionary<string, string?>>(json)
            : null;
}
