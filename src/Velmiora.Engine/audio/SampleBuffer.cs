namespace Velmiora.Engine;

/// <summary>Interleaved samples, read once from start to end.</summary>
interface ISampleSource : IDisposable
{
    int Channels { get; }

    int Rate { get; }

    /// <summary>Returns how many samples were read; 0 at the end.</summary>
    int Read(Span<float> samples);
}

/// <summary>A whole sound as interleaved samples.</summary>
public sealed record SampleBuffer(float[] Samples, int Channels, int Rate)
{
    public float Seconds => (float)Samples.Length / Channels / Rate;

    internal ISampleSource Open() => new Reader(this);

    sealed class Reader(SampleBuffer buffer) : ISampleSource
    {
        int position;

        public int Channels => buffer.Channels;

        public int Rate => buffer.Rate;

        public int Read(Span<float> samples)
        {
            int count = Math.Min(samples.Length, buffer.Samples.Length - position);
            buffer.Samples.AsSpan(position, count).CopyTo(samples);
            position += count;
            return count;
        }

        public void Dispose() { }
    }
}
