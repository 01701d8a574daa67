/*
 * Fetches the catalogue and the popularity counts from the server, and reports the player's
 * choices back. FetchCandidates probes the connection unless the user is playing offline. When
 * online, it asks for the counts first and for the catalogue in their callback, because Load needs
 * both to order the list. When offline, it loads the cached catalogue and reports success at once.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Menus;

public sealed partial class CharactersLibrary
{
    /// <summary>Fills the library anew, from the server's catalogue or else the cached one. A failure changes nothing.</summary>
    /// <param name="onProgress">Receives the candidates loaded, as a share of all the candidates and bundles.</param>
    public void FetchCandidates(Action<float>? onProgress, Action onSuccess, Action<string> onError)
    {
        Log.Info("Fetch candidates");
        if (this.User.IsPlayingOffline)
            OnProbed(online: false);
        else
            Get<NetMode>().IsOnline(OnProbed);

        void OnProbed(bool online)
        {
            // The cached catalogue serves the offline case alone. Once the probe has said online,
            // a failure of either call ends in onError.
            if (online)
            {
                GetCharactersPopularity(FetchCatalog, text => onError($"Catalog Character Popularity error: {text}"));
                return;
            }

            LoadCachedCatalog(onProgress);
            onSuccess();
        }

        void FetchCatalog(List<CharacterPopularity> popularity) => this.Call(Operations.GetCatalogItems, new(), result =>
        {
            var items = CandidatesAndBundles(result.Catalog);
            Log.Info($"Fetched catalog characters: {items.Count}");
            // The whole catalogue is cached, not the filtered items, so LoadCachedCatalog has to
            // filter it again after reading.
            CacheCatalog(result.Catalog);
            Load(items, popularity, onProgress);
            onSuccess();
        }, failure => onError($"Catalog error: {failure}"));
    }

    public void GetCharactersPopularity(Action<List<CharacterPopularity>> onResult, Action<string> onError) =>
        this.CallFunction(FunctionNames.GetCharactersPopularity, null, onResult, text =>
        {
            Log.Info($"Get Character Popularity error: {text}");
            onError(text);
        });

    /// <summary>Counts one choice of a candidate. Nobody waits for it.</summary>
    public void UpdateCharacterPopularity(string itemId)
    {
        Log.Info($"UpdateCharacterPopularity: {itemId}");
        // Without a current profile the player id goes out as null.
        var arguments = new CharacterPopularityArguments(this.User.CurrentUserProfile?.playerId, itemId);
        this.CallFunction(
            FunctionNames.UpdateCharacterPopularity, arguments, result => Log.Info(ProtocolJson.Write(result)), Log.Error);
    }

    public void OnCandidateSelected(string candidateId) => UpdateCharacterPopularity(candidateId);
}
