using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Qorv.Engine.Sound;

namespace Qorv.Desktop.Sound;

/// <summary>Streams a mixer to the machine's sound device. Without a device the game runs silent.</summary>
public sealed class SoundDevice : IDisposable
{
    // About 80 ms are kept queued: enough to ride out a slow frame, too little to be felt as a delay.
    private const int BufferFrames = 512;
    private const int QueuedBuffers = 7;

    private readonly byte[] buffer = new byte[BufferFrames * Pcm.Channels * sizeof(short)];
    private readonly Mixer mixer = new();
    private readonly DynamicSoundEffectInstance? stream = TryOpen();

    /// <summary>What to give the world's host as its sound.</summary>
    public ISoundOutput Output => stream is null ? new Silence() : mixer;

    /// <summary>Tops up the device's queue. Call it once a frame, after the world's step.</summary>
    public void Update()
    {
        if (stream is null)
            return;

        for (var queued = stream.PendingBufferCount; queued < QueuedBuffers; queued++)
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }

        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose() => stream?.Dispose();

    private static DynamicSoundEffectInstance? TryOpen()
    {
        try
        {
            return new DynamicSoundEffectInstance(Pcm.Rate, AudioChannels.Stereo);
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }
}
