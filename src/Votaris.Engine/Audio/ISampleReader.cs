namespace Votaris.Engine.Audio;

/// <summary>Reads a clip once, from its beginning to its end.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>One or two.</summary>
    int Channels { get; }

    /// <summary>Writes whole interleaved frames and returns the number of samples, which is 0 at the end.</summary>
    int Read(Span<float> samples);
}
