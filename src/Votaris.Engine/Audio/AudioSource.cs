namespace Votaris.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it, all at one volume.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer;
    private Voice? current;

    internal AudioSource(Mixer mixer, MixerGroup group)
    {
        this.mixer = mixer;
        Group = group;
    }

    public MixerGroup Group { get; }

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the source's own clip starts over at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. The mixer glides to a new value, so it may jump without a click.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>True from <see cref="Play"/> until the clip is stopped or a device has played it to its end.</summary>
    public bool IsPlaying => current is { IsPlaying: true };

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what an earlier call started.</summary>
    public void Play(float delaySeconds = 0)
    {
        current?.Stop();
        if (Clip is null)
            return;

        current = new Voice(this, Clip, isOneShot: false, delayFrames: (int)(Math.Max(0, delaySeconds) * mixer.SampleRate));
        mixer.Start(current);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(new Voice(this, clip, isOneShot: true, delayFrames: 0));

    /// <summary>Stops the clip and all one-shots. A stopped source holds nothing, and can simply be dropped.</summary>
    public void Stop() => mixer.Stop(this);
}
