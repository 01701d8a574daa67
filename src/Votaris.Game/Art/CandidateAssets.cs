namespace Votaris.Game.Art;

/// <summary>A candidate's art: one portrait, cropped for each place where it is shown, and the campaign's logo.</summary>
public sealed class CandidateAssets
{
    private const string AddressSuffix = "_assets";

    private static readonly Dictionary<string, Crop> Crops =
        ContentFiles.ReadJson<Dictionary<string, Crop>>("art/candidates/crops.json");

    private readonly Dictionary<string, Sprite> variants;

    private CandidateAssets(Sprite portrait, Sprite? logo)
    {
        candidateLogo = logo;
        variants = Crops.ToDictionary(crop => crop.Key, crop => portrait.Crop(crop.Value.Rect));
    }

    /// <summary>The silhouette that stands in for a candidate who is not chosen yet.</summary>
    public static CandidateAssets Unknown { get; } = new(Sprites.Get("candidates/unknown/portrait"), logo: null);

    public Sprite? candidateLogo { get; }
    public Sprite avatarCandidateDetails => variants[nameof(avatarCandidateDetails)];
    public Sprite avatar => variants[nameof(avatar)];
    public Sprite avatarCB => variants[nameof(avatarCB)];
    public Sprite avatarCX => variants[nameof(avatarCX)];
    public Sprite avatarNP => variants[nameof(avatarNP)];
    public Sprite avatarS => variants[nameof(avatarS)];
    public Sprite avatarSL => variants[nameof(avatarSL)];
    public Sprite avatarSM => variants[nameof(avatarSM)];
    public Sprite avatarVL => variants[nameof(avatarVL)];
    public Sprite avatarVM => variants[nameof(avatarVM)];
    public Sprite avatarVS => variants[nameof(avatarVS)];
    public string countryName { get; } = "United States";
    public Sprite countryFlag { get; } = Sprites.Get("flags/us");

    /// <summary>The portrait for one of the avatar widget's codes, or null for any other code.</summary>
    public Sprite? Variant(string avatarType) => avatarType switch
    {
        "sl" => avatarSL,
        "cb" => avatarCB,
        "cx" => avatarCX,
        "s" => avatarS,
        "np" => avatarNP,
        "vl" => avatarVL,
        "vm" => avatarVM,
        "vs" => avatarVS,
        "details" => avatarCandidateDetails,
        _ => null,
    };

    /// <summary>Reads the art at a candidate's <see cref="Candidate.AssetsAddress"/>. Safe on any thread.</summary>
    internal static CandidateAssets Read(string address)
    {
        string folder = $"candidates/{address[..^AddressSuffix.Length]}";
        var logo = Sprites.Find($"{folder}/logo") is null ? null : Sprites.Read($"{folder}/logo");
        return new CandidateAssets(Sprites.Read($"{folder}/portrait"), logo);
    }

    private sealed record Crop(float X, float Y, float Width, float Height)
    {
        public SKRect Rect => SKRect.Create(X, Y, Width, Height);
    }
}
