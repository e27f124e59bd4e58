using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yardbird.Desktop.Sound;

/// <summary>
/// Plays an app's sound. The device pulls samples from the mixer on its own thread, so no frame, however slow, leaves a
/// gap. Without a device the game runs silently, and no clip is ever synthesised.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>
    /// Raylib's pan law turns a centred stream down to this, though our mix is already panned and limited.
    /// </summary>
    private const float CentreGain = 0.6875f;

    private readonly Mixer? mixer;
    private readonly AudioStream stream;

    /// <summary>Native code holds only a pointer to this, which wouldn't keep it from being collected.</summary>
    private readonly FillBuffer? fill;

    /// <summary>Make this before the app starts, or the first scene's music goes unheard.</summary>
    public Speakers(App app)
    {
        using (new MutedErrorStream())
            Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        mixer = new Mixer(app);
        fill = (buffer, count) => mixer.Render(new Span<Vector2>(buffer, (int)count));
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint count);

    /// <summary>Call once for each drawn frame, after the app's ticks.</summary>
    public void Update() => mixer?.Follow();

    public void Dispose()
    {
        if (mixer is null || !Raylib.IsAudioDeviceReady())
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
        mixer.Dispose();
    }
}
