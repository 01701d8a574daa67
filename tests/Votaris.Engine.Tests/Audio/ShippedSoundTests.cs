/*
 * Renders sound files from the output folder through a mixer into memory and examines the samples.
 * Render serves as the clock: a source moves on by the number of samples asked for, so a check on
 * playing, ending or looping has to follow a call of it. Samples are interleaved stereo, so
 * offsets that mark a moment in time must be even. xUnit builds a new instance for each case, so
 * no case inherits a mixer with sources from another.
 */
using Votaris.Engine.Audio;

namespace Votaris.Engine.Tests.Audio;

/// <summary>Plays the game's own files through the mixer, as a device would.</summary>
public sealed class ShippedSoundTests
{
    /// <summary>
    /// Samples, not frames, in one second: both channels count, so a duration times this is a
    /// buffer length.
    /// </summary>
    private const int Second = 2 * AudioClip.SampleRate;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sounds");

    private readonly Mixer mixer = new();

    public ShippedSoundTests() => mixer.ClipFailed += (clip, error) => Assert.Fail($"{clip}: {error}");

    [Fact]
    public void Every_effect_is_audible_and_short_and_sounds_the_same_when_played_again()
    {
        var source = mixer.CreateSource(MixerGroup.Effects);
        var paths = Directory.GetFiles(Path.Combine(Folder, "effects"));

        // Assert.All passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            source.Clip = AudioClip.Effect(path);
            source.Play();
            var first = Render(5 * Second);
            // Five seconds must outlast the effect, or the second rendering would not begin from a
            // finished source.
            Assert.False(source.IsPlaying);
            Assert.InRange(first.Max(), 0.1f, 0.8f);

            source.Play();
            Assert.True(first.AsSpan().SequenceEqual(Render(5 * Second)));
        });
    }

    [Theory]
    [InlineData("Splash_Music", 96, 80)]
    [InlineData("Menu_Music", 176, 104)]
    [InlineData("GamePlay_Music", 156, 84)]
    [InlineData("Ballot_Music", 128, 120)]
    [InlineData("Victory_Music", 144, 116)]
    public void A_track_comes_round_on_the_beat_and_without_a_click(string name, int beats, int tempo)
    {
        var source = mixer.CreateSource(MixerGroup.Music);
        source.Clip = AudioClip.Music(Path.Combine(Folder, "music", name + ".ogg"));
        source.Loop = true;
        source.Play();

        // The loop length in samples: 96 beats at 80 a minute last 72 seconds. Rounding before
        // doubling keeps the seam on the first channel of a frame.
        var seam = 2 * (int)Math.Round(60.0 * beats / tempo * AudioClip.SampleRate);
        var heard = Render(seam + 2 * Second);

        // The second after the first one must recur exactly one loop later; a loop that is a
        // single frame too long or too short fails.
        Assert.True(heard.AsSpan(Second, Second).SequenceEqual(heard.AsSpan(seam + Second, Second)));
        // The four samples are the two frames whose three-point test reaches across the seam. The
        // 400 frames before it show how sharply the music bends by itself.
        Assert.InRange(SharpestBend(heard, seam, 4), 0, SharpestBend(heard, seam - 800, 800) + 0.003f);
    }

    /// <summary>A click is a sample that lies far off the line through the two before it in its channel.</summary>
    private static float SharpestBend(float[] heard, int start, int count) =>
        Enumerable.Range(start, count).Max(i => Math.Abs(heard[i] - 2 * heard[i - 2] + heard[i - 4]));

    private float[] Render(int samples)
    {
        var buffer = new float[samples];
        mixer.Render(buffer);
        return buffer;
    }
}
