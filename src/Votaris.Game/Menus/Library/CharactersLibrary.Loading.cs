/*
 * Turns catalogue entries into the candidates and bundles that the library hands out. Load orders
 * the entries by popularity, looks each id up in the built-in content, and assigns both lists
 * together after its loop, so readers see the former lists until then. LoadCachedCatalog takes
 * this path without popularity counts, the server fetch with them.
 */
using Votaris.Protocol;
using static Votaris.Protocol.CatalogItem;

namespace Votaris.Game.Menus;

// The catalogue says which records exist. The records themselves ship with the game, so an id never becomes a path.
public sealed partial class CharactersLibrary
{
    /// <summary>The most chosen first, then those that nobody counted. Without counts the order stays.</summary>
    public List<T> SortListByPopularity<T>(
        IReadOnlyList<T> items, IReadOnlyList<CharacterPopularity>? popularity, Func<T, string> idOf)
    {
        List<T> sorted = [], remainder = [.. items];
        if (items.Count == 0)
        {
            Log.Warning("Zero items for characters, it will return without ordering");
            return sorted;
        }

        // The sort is stable, so equal counts keep their incoming order. A match moves from
        // remainder to sorted, so no item is listed twice. Items A, B, C with counts C 9 and A 4
        // give C, A, B.
        foreach (var entry in (popularity ?? []).OrderByDescending(entry => entry.TimesChosen))
        {
            int index = remainder.FindIndex(item => idOf(item) == entry.CharacterId);
            if (index < 0)
            {
                Log.Warning($"Item on shop not found for id:{entry.CharacterId}");
                continue;
            }

            sorted.Add(remainder[index]);
            remainder.RemoveAt(index);
        }

        return [.. sorted, .. remainder];
    }

    /// <summary>Fills the library without asking the server.</summary>
    public void LoadCachedCatalog(Action<float>? onProgress = null)
    {
        var catalog = GetCachedCatalog();
        Log.Info($"GetCachedCatalog{RulesJson.WriteIndented(catalog)}");
        var items = CandidatesAndBundles(catalog);
        Log.Info($"Fetched cached characters: {items.Count}");
        Load(items, popularity: null, onProgress);
    }

    /// <summary>
    /// Other item classes and entries without an id are dropped here, which lets Load treat
    /// whatever is not a character as a bundle.
    /// </summary>
    private static List<CatalogItem> CandidatesAndBundles(IEnumerable<CatalogItem> catalog) =>
        [.. catalog.Where(item => item is { ItemId: not null, ItemClass: CharacterClass or BundleClass })];

    private void Load(List<CatalogItem> items, IReadOnlyList<CharacterPopularity>? popularity, Action<float>? onProgress)
    {
        List<Candidate> candidates = [];
        List<CandidatesBundle> bundles = [];
        foreach (var (id, itemClass, _) in SortListByPopularity(items, popularity, item => item.ItemId))
        {
            if (itemClass == CharacterClass)
                Keep(candidates, Content.FindCandidate(id), $"Error loading candidate: {id}");
            else
                Keep(bundles, Content.Bundles.FirstOrDefault(bundle => bundle.id == id), $"Error loading bundle: {id}");
            // Bundles count in the divisor but not above it: 8 candidates and 2 bundles end at
            // 0.8. Completion must be read from the load's end, not from a value of 1.
            onProgress?.Invoke((float)candidates.Count / items.Count);
        }

        (Candidates, CandidateBundles) = (candidates, bundles);
    }

    /// <summary>
    /// A missing record is logged and skipped, so one unknown id shortens the list instead of
    /// ending the load.
    /// </summary>
    private void Keep<T>(List<T> records, T? record, string failure) where T : class
    {
        if (record is null)
            Log.Error($"{failure} (this version of the game has no such record)");
        else
            records.Add(record);
    }
}
