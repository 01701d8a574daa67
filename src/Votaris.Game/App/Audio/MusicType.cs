namespace Votaris.Game.App;

/// <summary>The tracks. Each has a file of its name in content/sounds/music.</summary>
public enum MusicType { Splash_Music, Menu_Music, GamePlay_Music, Ballot_Music, Victory_Music }

/// <summary>How one track gives way to the next.</summary>
public enum FADETYPE
{
    /// <summary>A cut.</summary>
    None,

    /// <summary>The old track fades out, and then the new one starts.</summary>
    Single,

    /// <summary>A cross-fade.</summary>
    Dual,
}
