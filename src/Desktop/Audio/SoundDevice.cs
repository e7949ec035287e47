using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Brantol.Engine.Audio;
using Raylib_cs;
using Sound = Brantol.Engine.Audio.Sound;

namespace Brantol.Desktop.Audio;

/// <summary>The machine's speakers. Voices are mixed on the device's own thread, so a slow frame leaves no gap in them.</summary>
internal sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    // A piece of music is tens of megabytes, so it is kept only while it plays.
    private const float LongestKeptSeconds = 20;

    // The device's callback carries no state of its own.
    private static SoundDevice? _open;

    private readonly ConditionalWeakTable<Sound, System.Threading.Tasks.Task<float[]>> _samples = [];
    private readonly List<DeviceVoice> _voices = [];
    private readonly Lock _lock = new();
    private readonly AudioStream _stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);

    private SoundDevice()
    {
        _open = this;
        Raylib.SetAudioStreamCallback(_stream, &OnSamplesWanted);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without sound.</summary>
    public static SoundDevice? TryOpen()
    {
        // Without a card, Linux's sound library would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var setHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&OnDriverComplaint);
        }

        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public IVoice Play(Sound sound, bool loop, float volume, float pitch)
    {
        var samples = sound.Length > LongestKeptSeconds ? Render(sound) : _samples.GetOrAdd(sound, Render);
        var voice = new DeviceVoice(samples, loop, volume, pitch);
        lock (_lock) _voices.Add(voice);
        return voice;
    }

    /// <summary>Holds every voice where it is.</summary>
    public void SetPaused(bool paused)
    {
        if (paused) Raylib.PauseAudioStream(_stream);
        else Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _open = null;
    }

    // Synthesising a piece of music takes many frames' time.
    private static System.Threading.Tasks.Task<float[]> Render(Sound sound)
    {
        var runtime = Runtime.Current;
        var rendering = AsyncTask.Run(sound.Render);
        rendering.ContinueWith(
            failed => runtime.Post(() => Log.Exception(failed.Exception!)),
            System.Threading.Tasks.TaskContinuationOptions.OnlyOnFaulted);
        return rendering;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(void* buffer, uint count) => _open?.Mix(new Span<float>(buffer, (int)count));

    [UnmanagedCallersOnly]
    private static void OnDriverComplaint() { }

    private void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices) voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }
}
