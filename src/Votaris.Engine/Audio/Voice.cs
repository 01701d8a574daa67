namespace Votaris.Engine.Audio;

/// <summary>One playing of one clip. The main thread only stops it; the rest happens on the device's thread.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, int delayFrames)
{
    /// <summary>The most that the gain moves in one frame: a mute or a stop takes 20 ms, too slow to click.</summary>
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    private const int ChunkFrames = 512;

    private volatile bool stopped;
    private volatile bool begun;
    private volatile bool ended;
    private ISampleReader? reader;
    private float gain;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool IsPlaying => !stopped && !ended;

    public bool HasEnded => ended;

    /// <summary>Stopped before it was heard, so there is nothing to fade out or close.</summary>
    public bool IsDiscarded => stopped && !begun;

    public void Stop() => stopped = true;

    public void End()
    {
        ended = true;
        reader?.Dispose();
    }

    public void MixInto(Span<float> output, float targetGain)
    {
        if (IsDiscarded)
        {
            End();
            return;
        }

        var waited = Math.Min(delayFrames, output.Length / 2);
        delayFrames -= waited;
        output = output[(2 * waited)..];
        if (output.Length < 2)
            return;

        if (reader is null)
        {
            begun = true;
            reader = clip.Open();

            // An effect keeps its attack. A loop opens on the echo of its own end, so music is eased in.
            gain = source.Group == MixerGroup.Music ? 0 : targetGain;
        }

        Span<float> chunk = stackalloc float[2 * ChunkFrames];
        while (output.Length >= 2)
        {
            var wanted = chunk[..(Math.Min(ChunkFrames, output.Length / 2) * reader.Channels)];
            var read = reader.Read(wanted);
            if (read == 0 && !isOneShot && source.Loop)
            {
                reader.Dispose();
                reader = clip.Open();
                read = reader.Read(wanted);
            }

            Add(chunk[..read], reader.Channels, output, stopped ? 0 : targetGain);
            if (read == 0 || (stopped && gain == 0))
            {
                End();
                return;
            }

            output = output[(2 * read / reader.Channels)..];
        }
    }

    private void Add(ReadOnlySpan<float> samples, int channels, Span<float> output, float targetGain)
    {
        for (int from = 0, to = 0; from < samples.Length; from += channels, to += 2)
        {
            gain = Math.Clamp(targetGain, gain - GainStep, gain + GainStep);
            output[to] += samples[from] * gain;
            output[to + 1] += samples[from + channels - 1] * gain;
        }
    }
}
