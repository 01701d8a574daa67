using System.Text.Json;
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public CharactersLibrary Library => Get<CharactersLibrary>();

    /// <summary>Loads candidates and configuration as an offline start does, for a game without a splash page.</summary>
    public GameDriver UseBuiltInContent()
    {
        Library.LoadCachedCatalog();
        Get<GameConfig>().Apply(TitleData.Default);
        return this;
    }

    /// <summary>The analytics events so far, as the device has kept them, with their values as JSON text.</summary>
    public List<(string Name, string Values)> AnalyticsEvents(string file = "events.jsonl")
    {
        string path = Path.Combine(Data.Path, "Analytics", file);
        return !File.Exists(path) ? [] :
        [
            .. File.ReadLines(path)
                .Select(line => JsonElement.Parse(line))
                .Select(line => (line.GetProperty("name").GetString()!, line.GetProperty("values").GetRawText())),
        ];
    }
}
