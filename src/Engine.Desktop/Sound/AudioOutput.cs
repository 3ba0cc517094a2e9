using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>The sound card. Its own thread pulls from the mixer, so a long frame does not interrupt the sound.</summary>
public sealed class AudioOutput : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    // The device's callback carries no context, and a process has one device.
    private static volatile Mixer? mixer;

    private readonly AudioStream stream;

    private unsafe AudioOutput(AudioStream stream)
    {
        this.stream = stream;
        mixer = new Mixer();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound card; the game then runs the same, in silence.</summary>
    public static AudioOutput? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(Clip.SampleRate, BitsPerSample, Channels);
        if (Raylib.IsAudioStreamValid(stream))
            return new AudioOutput(stream);

        Raylib.CloseAudioDevice();
        return null;
    }

    /// <summary>Call once after each frame.</summary>
    public void Update() => mixer?.Update();

    public void Dispose()
    {
        if (mixer is null)
            return;

        mixer = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Looking for a card that is not there, Linux's sound library prints a page of complaints.
    private static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frameCount)
    {
        var frames = new Span<Vector2>(buffer, (int)frameCount);
        if (mixer is { } open)
            open.Mix(frames);
        else
            frames.Clear();
    }
}
