namespace Votaris.Engine.Audio;

/// <summary>
/// Sums whatever its sources play into one stereo signal. The game drives it from the main thread and the audio device
/// calls <see cref="Render"/> from its own. Without a device nothing is ever decoded.
/// </summary>
public sealed class Mixer
{
    /// <summary>At this volume in decibels, and below it, a group is silent.</summary>
    public const float MutedVolume = -80;

    /// <summary>Beyond this many the oldest effect gives way, so nothing piles up when no device plays them out.</summary>
    internal const int MaxOneShots = 32;

    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> rendering = [];

    /// <summary>Raised on the calling thread when a clip is told to play, even with a delay or while muted.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Raised on the device's thread for a clip that cannot be read. Everything else plays on.</summary>
    public event Action<AudioClip, Exception>? ClipFailed;

    /// <summary>Frames a second.</summary>
    public int SampleRate => AudioClip.SampleRate;

    /// <summary>In decibels: 0 is full volume.</summary>
    public float MusicVolume { get; set; }

    /// <summary>In decibels: 0 is full volume.</summary>
    public float SFXVolume { get; set; }

    internal int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    public AudioSource CreateSource(MixerGroup group) => new(this, group);

    /// <summary>Overwrites the buffer with the next frames, left and right interleaved.</summary>
    public void Render(Span<float> buffer)
    {
        // Decoding happens outside the lock, so the game never waits for it.
        lock (gate)
        {
            voices.RemoveAll(voice => voice.HasEnded);
            rendering.AddRange(voices);
        }

        buffer.Clear();
        foreach (var voice in rendering)
        {
            try
            {
                voice.MixInto(buffer, voice.Source.Volume * GainOf(voice.Source.Group));
            }
            catch (Exception error)
            {
                voice.End();
                ClipFailed?.Invoke(voice.Clip, error);
            }
        }

        rendering.Clear();
        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            voices.RemoveAll(other => other.IsDiscarded);
            voices.Add(voice);
            var oneShots = voices.FindAll(other => other.IsOneShot && other.IsPlaying);
            if (oneShots.Count > MaxOneShots)
                oneShots[0].Stop();
        }

        ClipStarted?.Invoke(voice.Clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Source == source))
                voice.Stop();
        }
    }

    private float GainOf(MixerGroup group)
    {
        var decibels = group == MixerGroup.Music ? MusicVolume : SFXVolume;
        return decibels <= MutedVolume ? 0 : MathF.Pow(10, decibels / 20);
    }

    /// <summary>Leaves ordinary levels untouched and bends the rest smoothly towards full scale.</summary>
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
