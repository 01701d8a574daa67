using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Menus;

// The last catalogue of each server. Until one has arrived, that which ships with the game stands in for it.
public sealed partial class CharactersLibrary
{
    public const string CACHE_CATALOG_KEY = "cachedCatalog/2.1";
    public const string CACHED_CRC_KEY = "cachedCRC";

    /// <summary>The checksum of the cached catalogue.</summary>
    public string CachedCRC
    {
        get => this.Preferences.GetString(this.OfThisServer(CACHED_CRC_KEY), Checksum(CatalogItem.Shipped));
        set
        {
            Log.Info($"Caching CRC: {value}");
            this.Preferences.SetString(this.OfThisServer(CACHED_CRC_KEY), value);
        }
    }

    /// <summary>Whether there is anything to play offline with.</summary>
    public bool AreAnyCharactersCached => CachedCRC.Length > 0;

    public IReadOnlyList<CatalogItem> GetCachedCatalog()
    {
        try
        {
            string json = this.Preferences.GetString(this.OfThisServer(CACHE_CATALOG_KEY), "null");
            return ProtocolJson.Read<IReadOnlyList<CatalogItem>>(json) ?? CatalogItem.Shipped;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The cached catalogue cannot be read: {exception.Message}");
            return CatalogItem.Shipped;
        }
    }

    public void CacheCatalog(IReadOnlyList<CatalogItem> catalog)
    {
        this.Preferences.SetString(this.OfThisServer(CACHE_CATALOG_KEY), ProtocolJson.Write(catalog));
        CachedCRC = Checksum(catalog);
        Log.Info("Cached catalog");
    }

    private static string Checksum(IReadOnlyList<CatalogItem> catalog) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ProtocolJson.Write(catalog))), 0, 4);
}
