/*
 * Gets the offers' pictures from the device or the network. LoadImage tries the file that
 * UserDataPath names and turns to DownloadImage when there is none to use; that one stores the
 * picture and hands it on. GetOffers drives the rest: it counts the load, which empties the folder
 * on each tenth, and then has PreLoadImages fill it.
 */
using Votaris.Engine.Platform;

namespace Votaris.Game.Account;

// The cards' pictures. They are kept on the device and fetched anew every tenth load, in case one was changed.
public sealed partial class OffersModel
{
    private const string LoadCountKey = "offerLoadedTimes";
    private const int LoadsPerCache = 10;

    private string CacheFolder => Path.Combine(this.Saves.USER_DATA_PATH, "Offers");

    /// <summary>
    /// Only the path counts, so a query stays out of the file name: "/a.png?v=2" on some host gives
    /// ".png". Text that is no absolute address gives an empty extension.
    /// </summary>
    public static string ExtractFileExtensionFromUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? Path.GetExtension(address.AbsolutePath) : "";

    /// <summary>Empty for an id that is no plain file name: such a picture is shown but not kept.</summary>
    public string UserDataPath(string id, string imageUrl) =>
        id + ExtractFileExtensionFromUrl(imageUrl) is var name && FileNames.IsPlain(id) && FileNames.IsPlain(name)
            ? Path.Combine(CacheFolder, name)
            : "";

    /// <summary>A failure is only logged.</summary>
    public void LoadImage(string id, string imageUrl, Action<Sprite>? onLoaded, bool silent)
    {
        string path = UserDataPath(id, imageUrl);
        // An empty path does not exist either, so a picture that may not be kept is downloaded at
        // each request. A file that can't be read or decoded counts as missing and is fetched
        // again.
        if (!File.Exists(path) || LoadTextureFromFile(path) is not { } cached)
        {
            DownloadImage(id, imageUrl, onLoaded);
            return;
        }

        if (!silent)
            Note($"Using cache image for {id}");
        // Here the callback runs before LoadImage returns; after a download it runs once the bytes
        // have arrived.
        onLoaded?.Invoke(cached);
    }

    private void PreLoadImages()
    {
        // With no callback, the gain is the file on the device, ready for when the card asks for
        // it.
        foreach (var offer in Offers)
            LoadImage(offer.Id, offer.ImagePath, onLoaded: null, silent: true);
    }

    private void DownloadImage(string id, string imageUrl, Action<Sprite>? onLoaded)
    {
        Note($"Downloading image for {id}");
        Await(WebContent.Download(imageUrl), bytes =>
        {
            // Tested before saving, so that bytes which are no picture do not reach the cache.
            // onLoaded is not called on a failure, and the caller keeps whatever it shows.
            if (Sprite.Decode(id, bytes) is not { } image)
            {
                LogFailure("It is not a picture.");
                return;
            }

            using var texture = SKBitmap.Decode(bytes);
            // The result is not looked at: a picture that can't be saved is still handed to the
            // caller.
            SaveTextureToFile(texture, UserDataPath(id, imageUrl));
            onLoaded?.Invoke(image);
        }, failure => LogFailure(failure.Message));

        void LogFailure(string reason) => LogError($"Failed to download image from '{imageUrl}': {reason}");
    }

    private Sprite? LoadTextureFromFile(string path)
    {
        try
        {
            return Sprite.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogError($"Texture file not found: {path}");
            return null;
        }
    }

    private bool SaveTextureToFile(SKBitmap? texture, string path)
    {
        if (texture is null)
            return Refuse("Texture is null.");
        if (path.Length == 0)
            return Refuse("File path is empty.");

        // The format follows the extension in the path, not the bytes that came. ".JPG" is written
        // as JPEG; ".webp" or no extension gives null, so nothing is kept.
        using var encoded = Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".png" => texture.Encode(SKEncodedImageFormat.Png, 100),
            ".jpg" or ".jpeg" => texture.Encode(SKEncodedImageFormat.Jpeg, 90),
            _ => null,
        };
        if (encoded is null)
            return Refuse("Failed to encode texture data.");

        try
        {
            AtomicFile.Write(path, encoded.ToArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Error saving texture: {e.Message}");
        }

        bool Refuse(string reason)
        {
            LogError(reason);
            return false;
        }
    }

    private void CleanCacheOfImagesByGameLoadedAmount()
    {
        // The first nine loads return here and the tenth goes on. The count is back at zero by
        // then, so if the deletion fails the next try comes ten loads later.
        if (!CountTo(LoadsPerCache, LoadCountKey))
            return;

        Note("It will remove all cached images");
        try
        {
            if (Directory.Exists(CacheFolder))
                Directory.Delete(CacheFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogError(e.Message);
        }
    }
}
