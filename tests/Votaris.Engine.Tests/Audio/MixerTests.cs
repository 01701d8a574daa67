/*
 * Tests the mixer without a sound device by calling Render and reading the samples it writes. Clip
 * and Steady make clips in memory, mostly at levels such as 0.25 and 0.5, so that a heard sum
 * tells which sounds are in it. Time passes in the mixer as frames are rendered, so the RenderLeft
 * calls are the timeline of a test.
 */
using Votaris.Engine.Audio;

namespace Votaris.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int Second = AudioClip.SampleRate;

    private readonly Mixer mixer = new();
    private readonly AudioSource effects;
    private readonly AudioSource music;
    private int clipsOpened;

    public MixerTests()
    {
        effects = mixer.CreateSource(MixerGroup.Effects);
        music = mixer.CreateSource(MixerGroup.Music);
    }

    [Fact]
    public void Effects_overlap_and_each_ends_by_itself()
    {
        // One-shots end all the same, although their source is set to loop.
        effects.Loop = true;
        effects.PlayOneShot(Steady(0.25f, frames: 3));
        Assert.Equal([0.25f], RenderLeft(1));

        effects.PlayOneShot(Steady(0.5f, frames: 3));
        // Two frames of the first clip are left and three of the second: 0.25 + 0.5 twice, then
        // 0.5, then silence.
        Assert.Equal([0.75f, 0.75f, 0.5f, 0], RenderLeft(4));
    }

    [Fact]
    public void A_delayed_clip_starts_on_time_and_replaces_the_one_that_was_waiting()
    {
        effects.Clip = Steady(0.25f);
        effects.Play(delaySeconds: 0.25f);
        effects.Clip = Steady(0.5f, frames: 10);
        effects.Play(delaySeconds: 0.5f);

        Assert.All(RenderLeft(Second / 2 - 1), sample => Assert.Equal(0, sample));
        // The last silent frame, then the clip on exactly frame Second / 2. The first clip, due at
        // a quarter second, was not heard.
        Assert.Equal([0, 0.5f], RenderLeft(2));
        Assert.True(effects.IsPlaying);
        RenderLeft(10);
        Assert.False(effects.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_over_without_a_gap_and_an_empty_one_ends()
    {
        effects.Loop = music.Loop = true;
        effects.Clip = Clip([0.1f, 0.2f, 0.3f]);
        // A looping clip without samples would start over forever, so it has to end.
        music.Clip = Clip([]);
        effects.Play();
        music.Play();

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], RenderLeft(7));
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Music at 0.5 and effects at 0.25 give 0.75; the settled value is what remains, such as 0.25
    /// + 0.25 with the music halved.
    /// </summary>
    [Theory]
    [InlineData("mute music", 0.25f)]
    [InlineData("mute effects", 0.5f)]
    [InlineData("halve music", 0.5f)]
    [InlineData("stop effects", 0.5f)]
    public void A_change_of_volume_touches_only_its_own_sounds_and_never_clicks(string change, float settled)
    {
        music.Clip = Steady(0.5f);
        music.Play();
        effects.PlayOneShot(Steady(0.25f));
        var before = RenderLeft(Second / 10)[^1];

        switch (change)
        {
            case "mute music": mixer.MusicVolume = Mixer.MutedVolume; break;
            case "mute effects": mixer.SFXVolume = Mixer.MutedVolume; break;
            case "halve music": music.Volume = 0.5f; break;
            default: effects.Stop(); break;
        }

        float[] heard = [before, .. RenderLeft(Second / 10)];
        Assert.Equal(0.75f, before);
        Assert.Equal(settled, heard[^1]);
        // The sample before the change is included, so that a jump at the change itself would
        // show. With steps of at most 0.001, a drop of 0.5 takes 500 frames or more.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
    }

    [Fact]
    public void A_source_stopped_while_quiet_stays_quiet_when_its_volume_is_put_back()
    {
        effects.Volume = 0.1f;
        effects.PlayOneShot(Steady(0.5f));
        RenderLeft(10);
        effects.Stop();
        effects.Volume = 1;

        // At a tenth of the volume the clip sounds at 0.05 and fades from there; the volume put
        // back to 1 must not lift it towards 0.5.
        Assert.InRange(RenderLeft(Second / 10).Max(), 0, 0.05f);
    }

    [Fact]
    public void A_pile_of_loud_effects_is_limited_to_full_scale()
    {
        for (var i = 0; i < 5; i++)
            effects.PlayOneShot(Clip([0.9f, -0.9f, 0.18f]));

        var heard = RenderLeft(3);
        // The sums are 4.5, -4.5 and 0.9. The peaks end near full scale and 0.9 loses a little;
        // scaling the whole pile by its peak would have made it 0.2.
        Assert.InRange(heard[0], 0.95f, 1);
        Assert.InRange(heard[1], -1, -0.95f);
        Assert.InRange(heard[2], 0.85f, 0.899f);
    }

    [Fact]
    public void Without_a_device_clips_are_announced_but_never_opened_or_piled_up()
    {
        var started = 0;
        mixer.ClipStarted += _ => started++;
        var clip = Steady(0.5f);
        for (var i = 0; i < 500; i++)
        {
            effects.PlayOneShot(clip);
            var track = mixer.CreateSource(MixerGroup.Music);
            track.Clip = clip;
            track.Play();
            track.Stop();
        }

        // Each of the 500 rounds starts one one-shot and one track, and nothing is rendered, so no
        // clip may be opened.
        Assert.Equal(1000, started);
        Assert.Equal(0, clipsOpened);
        Assert.InRange(mixer.VoiceCount, 0, Mixer.MaxOneShots + 1);
    }

    [Fact]
    public void A_missing_file_is_reported_once_and_the_rest_plays_on()
    {
        List<string> failed = [];
        mixer.ClipFailed += (clip, _) => failed.Add(clip.Name);
        effects.PlayOneShot(AudioClip.Effect("nowhere/Missing.ogg"));
        effects.PlayOneShot(Steady(0.5f));

        Assert.Equal([0.5f, 0.5f], [.. RenderLeft(1), .. RenderLeft(1)]);
        Assert.Equal(["Missing"], failed);
    }

    private float[] RenderLeft(int frames)
    {
        var buffer = new float[2 * frames];
        // NaN equals no expected level, so a sample that Render leaves unwritten fails the test.
        // Left and right alternate in the buffer, the left at even places.
        Array.Fill(buffer, float.NaN);
        mixer.Render(buffer);
        return [.. buffer.Where((_, index) => index % 2 == 0)];
    }

    private AudioClip Steady(float level, int frames = Second) => Clip([.. Enumerable.Repeat(level, frames)]);

    private AudioClip Clip(float[] samples) => new("test", () =>
    {
        clipsOpened++;
        return new MonoReader(samples);
    });

    private sealed class MonoReader(ReadOnlyMemory<float> rest) : ISampleReader
    {
        public int Channels => 1;

        /// <summary>
        /// Gives out what is left, and 0 once the samples are used up; as rest moves on, a reader
        /// plays through once.
        /// </summary>
        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, rest.Length);
            rest.Span[..count].CopyTo(samples);
            rest = rest[count..];
            return count;
        }

        public void Dispose()
        {
        }
    }
}
