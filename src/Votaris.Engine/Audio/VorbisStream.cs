using NVorbis;

namespace Votaris.Engine.Audio;

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class VorbisStream : ISampleReader
{
    private readonly VorbisReader vorbis;

    public VorbisStream(string path)
    {
        // The compressed file is small, and with it in memory a slow disk cannot starve the device in mid-track.
        vorbis = new VorbisReader(new MemoryStream(File.ReadAllBytes(path)), closeOnDispose: true);
        if (vorbis.SampleRate != AudioClip.SampleRate || vorbis.Channels > 2)
            throw new InvalidDataException($"{path} must be mono or stereo at {AudioClip.SampleRate} Hz.");
    }

    public int Channels => vorbis.Channels;

    public int Read(Span<float> samples) => vorbis.ReadSamples(samples);

    public void Dispose() => vorbis.Dispose();
}
