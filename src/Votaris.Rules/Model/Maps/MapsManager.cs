using Votaris.Rules.Content;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>A client's view of the maps: the one being set up or played, and the groups of them all.</summary>
public sealed class MapsManager(GameContent content, IRulesLog? log = null)
{
    /// <summary>The general election until another map is loaded. A match never reads this: it knows its own map.</summary>
    public Map CurrentMap { get; private set; } = content.GetMap(MapIds.Classic);

    /// <summary>Of a group that is on several maps, the first map's texts.</summary>
    public IReadOnlyDictionary<string, SigAssets> AllSpecialInterestGroups { get; } =
        FirstOfEach(content.Maps.SelectMany(map => map.sigAssets), assets => assets.sigName);

    public IReadOnlyDictionary<string, NatAssets> AllNationalGroups { get; } =
        FirstOfEach(content.Maps.SelectMany(map => map.natAssets), assets => assets.natName);

    public bool IsClassicMode => CurrentMap.id == MapIds.Classic;
    public bool IsPrimaryMode => MapIds.IsPrimary(CurrentMap.id);

    private Map ClassicMap => content.GetMap(MapIds.Classic);

    public Map GetMap(string mapId)
    {
        log?.Info($"LOAD MAP ID: {mapId}");
        return content.GetMap(mapId);
    }

    public Map LoadMap(string mapId) => LoadMap(content.GetMap(mapId));

    public Map LoadMap(Map map)
    {
        log?.Info($"LOAD MAP ID: {map.id}");
        return CurrentMap = map;
    }

    public bool IsNationalGroup(string districtName) => AllNationalGroups.ContainsKey(districtName);

    public bool IsClassicAdjustment(Candidate.BonusAdjustment adjustment) => ClassicMap.HasGroup(adjustment);

    public bool IsClassicNationalBonusAdjustment(Candidate.BonusAdjustment adjustment) => ClassicMap.IsNationalGroup(adjustment);

    private static OrderedDictionary<string, T> FirstOfEach<T>(IEnumerable<T> all, Func<T, string> key) =>
        new(all.DistinctBy(key).Select(item => KeyValuePair.Create(key(item), item)));
}
