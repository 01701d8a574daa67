using System.Runtime.InteropServices;

namespace Votaris.Engine.Audio;

/// <summary>
/// Keeps what has been decoded of an effect for its later playings. It decodes only as far as the foremost reader has
/// come, so that even the first playing of a long effect never holds up the device.
/// </summary>
internal sealed class SampleCache(ISampleReader decoder)
{
    private readonly Lock gate = new();
    private readonly List<float> decoded = [];
    private readonly int channels = decoder.Channels;
    private ISampleReader? rest = decoder;

    public ISampleReader Open() => new Reader(this);

    private int Read(int position, Span<float> samples)
    {
        lock (gate)
        {
            if (position < decoded.Count)
            {
                var count = Math.Min(samples.Length, decoded.Count - position);
                CollectionsMarshal.AsSpan(decoded).Slice(position, count).CopyTo(samples);
                return count;
            }

            var read = rest?.Read(samples) ?? 0;
            decoded.AddRange(samples[..read]);
            if (read == 0)
            {
                rest?.Dispose();
                rest = null;
            }

            return read;
        }
    }

    private sealed class Reader(SampleCache cache) : ISampleReader
    {
        private int position;

        public int Channels => cache.channels;

        public int Read(Span<float> samples)
        {
            var read = cache.Read(position, samples);
            position += read;
            return read;
        }

        public void Dispose()
        {
        }
    }
}
