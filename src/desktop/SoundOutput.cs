using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>Plays a mixer through the sound device. Without a device it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no context, and a process has one device.
    private static volatile AudioMixer? playing;

    private readonly AudioStream? stream;

    public SoundOutput(AudioMixer mixer)
    {
        OpenDeviceQuietly();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        playing = mixer;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not { } open)
        {
            return;
        }

        if (paused)
        {
            Raylib.PauseAudioStream(open);
        }
        else
        {
            Raylib.ResumeAudioStream(open);
        }
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
            playing = null;
        }
    }

    // Having no sound card is no fault, yet Linux's sound library would fill the terminal with complaints about it.
    private static void OpenDeviceQuietly()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var setHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => playing?.Mix(new Span<float>(samples, (int)count));
}
