using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using StackFusion.Desktop.Machine;
using StackFusion.Engine.Audio;

namespace StackFusion.Desktop.Sound;

/// <summary>Plays the mixer on the sound device, if there is one. It is opened in the background.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly Task<AudioStream?> _stream = Task.Run(Open);

    /// <summary>Static, because the device's callback carries no state.</summary>
    public static Mixer Mixer { get; } = new();

    public void Dispose()
    {
        if (_stream.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private static AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeCode.Find("libasound.so.2", "snd_lib_error_set_handler") is { } setHandler)
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count) => Mixer.Mix(new Span<float>(buffer, (int)count));
}
