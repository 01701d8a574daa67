namespace Votaris.Engine.Audio;

/// <summary>A sound in an Ogg Vorbis file, which is not touched until a device first plays it.</summary>
public sealed class AudioClip
{
    /// <summary>The rate of every clip and of the mixer: nothing is resampled.</summary>
    public const int SampleRate = 44_100;

    private readonly Func<ISampleReader> open;

    internal AudioClip(string name, Func<ISampleReader> open)
    {
        Name = name;
        this.open = open;
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>A short sound, decoded once and then kept.</summary>
    public static AudioClip Effect(string path)
    {
        var cache = new Lazy<SampleCache>(() => new SampleCache(new VorbisStream(path)));
        return new AudioClip(Path.GetFileNameWithoutExtension(path), () => cache.Value.Open());
    }

    /// <summary>A long sound, decoded while it plays.</summary>
    public static AudioClip Music(string path) => new(Path.GetFileNameWithoutExtension(path), () => new VorbisStream(path));

    public override string ToString() => Name;

    internal ISampleReader Open() => open();
}
