using System.Runtime.InteropServices;

namespace Qorv.Engine.Sound.Synthesis;

/// <summary>
/// Zeroed working space outside the managed heap. A song needs tens of megabytes for a second; as arrays they would set off
/// full collections, and stay with the process long after.
/// </summary>
internal readonly unsafe ref struct Scratch<T>(int length) where T : unmanaged
{
    private readonly void* memory = NativeMemory.AllocZeroed(checked((nuint)length), (nuint)sizeof(T));

    public Span<T> Span => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
