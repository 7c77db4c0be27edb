using System.Runtime.InteropServices;

namespace Qorv.Engine.Sound;

/// <summary>Samples in the format of <see cref="Pcm"/>. They lie outside the managed heap, where a song would cause a full collection.</summary>
public sealed unsafe class Recording(int frames)
{
    private readonly short* samples = (short*)NativeMemory.AllocZeroed(checked((nuint)frames), Pcm.Channels * sizeof(short));

    ~Recording() => NativeMemory.Free(samples);

    public int Frames => frames;

    /// <summary>The left and the right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var value = Pcm.Read(Samples, frame);
            GC.KeepAlive(this);
            return value;
        }
        internal set
        {
            Pcm.Write(Samples, frame, value);
            GC.KeepAlive(this);
        }
    }

    private Span<short> Samples => new(samples, frames * Pcm.Channels);

    public short[] ToArray()
    {
        var copy = Samples.ToArray();
        GC.KeepAlive(this);
        return copy;
    }
}
