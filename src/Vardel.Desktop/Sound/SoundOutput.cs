using System.Runtime.InteropServices;
using QuennelGames;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>
/// Sends the engine's mix to the sound device. With no device the game plays on in silence and synthesises nothing.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioMixer mixer = new();

    // Held in a field because the device calls it through a pointer that the garbage collector cannot see.
    private readonly Refill refill;

    // Finding a device can take a good part of a second, which the first screen must not wait for.
    private readonly Task<AudioStream?> opening;
    private bool announced;

    public SoundOutput()
    {
        refill = (buffer, frames) => mixer.Mix(new Span<float>(buffer, (int)frames * Pcm.Channels));
        opening = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Refill(void* buffer, uint frames);

    /// <summary>Call after each of the engine's frames.</summary>
    public void Update()
    {
        if (!opening.IsCompleted)
        {
            return;
        }

        var audible = opening.Result is not null;
        if (!announced)
        {
            announced = true;
            Log.Info(audible ? "SoundOutput: the sound device is open" : "SoundOutput: no sound device, playing silently");
            if (audible && AudioLibrary.Instance is { } library)
            {
                _ = library.RenderSounds();
            }
        }

        if (audible)
        {
            mixer.Follow();
        }
    }

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private AudioStream? Open()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var stream = Raylib.LoadAudioStream(Pcm.SampleRate, BitsPerSample, Pcm.Channels);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
        return stream;
    }
}
