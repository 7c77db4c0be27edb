using System.Runtime.InteropServices;

namespace Qorv.Engine.Sound;

/// <summary>
/// A rendered sound, in little more than half the room of plain samples: a block of frames keeps its first one, and the others as
/// a byte's worth of strides from the one before. It lies outside the managed heap, where a song would cause a full collection.
/// </summary>
public sealed unsafe class Recording
{
    private const int BlockFrames = 16;

    private readonly Block* blocks;

    /// <param name="frames">Left and right, from -1 to 1.</param>
    internal Recording(ReadOnlySpan<Vector2> frames)
    {
        Frames = frames.Length;
        blocks = (Block*)NativeMemory.AllocZeroed((nuint)(Frames / BlockFrames + 1), (nuint)sizeof(Block));
        for (var first = 0; first < Frames; first += BlockFrames)
            Pack(frames.Slice(first, Math.Min(BlockFrames, Frames - first)), blocks + first / BlockFrames);
    }

    ~Recording() => NativeMemory.Free(blocks);

    public int Frames { get; }

    /// <summary>The left and the right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)frame, (uint)Frames);
            var block = blocks + frame / BlockFrames;
            var (left, right) = (0, 0);
            for (var i = 0; i < frame % BlockFrames; i++)
                (left, right) = (left + block->Left[i], right + block->Right[i]);

            var value = new Vector2(block->FirstLeft + left * block->Stride, block->FirstRight + right * block->Stride);
            GC.KeepAlive(this);
            return value / short.MaxValue;
        }
    }

    /// <summary>Each move starts where the last one really ended, so the errors do not add up. A quiet block has none.</summary>
    private static void Pack(ReadOnlySpan<Vector2> frames, Block* block)
    {
        var widest = Vector2.Zero;
        for (var i = 1; i < frames.Length; i++)
            widest = Vector2.Max(widest, Vector2.Abs(frames[i] - frames[i - 1]));

        var stride = 1 + (int)(Math.Max(widest.X, widest.Y) * short.MaxValue / (sbyte.MaxValue - 1));
        var reached = Vector2.Round(frames[0] * short.MaxValue);
        (block->FirstLeft, block->FirstRight, block->Stride) = ((short)reached.X, (short)reached.Y, (short)stride);
        for (var i = 1; i < frames.Length; i++)
        {
            var strides = Vector2.Round((frames[i] * short.MaxValue - reached) / stride);
            (block->Left[i - 1], block->Right[i - 1]) = ((sbyte)strides.X, (sbyte)strides.Y);
            reached += strides * stride;
        }
    }

    private struct Block
    {
        public short FirstLeft, FirstRight, Stride;
        public fixed sbyte Left[BlockFrames - 1], Right[BlockFrames - 1];
    }
}
