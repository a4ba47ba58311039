/*
 * Connects a Mixer to the default audio device through a mono stream of 32-bit floats. The
 * device's thread pulls sound through the callback into Mixer.Mix, while the game's thread passes
 * its sources to Follow. If no device is ready, _mixer stays null, and Follow and Dispose do
 * nothing.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Kavelor.Desktop;

/// <summary>Plays a <see cref="Mixer"/> on the default device. Without a device, the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer? _mixer;
    private readonly AudioStream _stream;
    /// <summary>
    /// Native code holds only a bare pointer to this delegate, which the garbage collector cannot
    /// see; without the field it could be collected while the stream still calls it.
    /// </summary>
    private readonly Callback? _callback;

    public AudioOutput(ILogger log)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("There is no audio device; the game runs silent");
            return;
        }
        _mixer = new Mixer(log);
        _callback = (samples, count) => _mixer.Mix(new(samples, (int)count));
        _stream = Raylib.LoadAudioStream(AudioClip.SAMPLE_RATE, sampleSize: 32, channels: 1);
        var address = Marshal.GetFunctionPointerForDelegate(_callback);
        Raylib.SetAudioStreamCallback(_stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)address);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Callback(float* samples, uint count);

    public void Follow(List<AudioSource> sources) => _mixer?.Follow(sources);

    public void Dispose()
    {
        if (_mixer is null)
            return;

        // Cutting the music off in mid-wave would click.
        _mixer.Follow([]);
        // A full fade takes 12 ms and a sound near its end may play on for 125 ms, so 0.2 seconds
        // covers both; the limit keeps a stalled device from blocking the exit.
        SpinWait.SpinUntil(() => _mixer.IsSilent, TimeSpan.FromSeconds(0.2));
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_callback);
    }

    // Left alone, ALSA prints a page of complaints on a machine without a sound card.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
