using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Plays the engine's <see cref="Mixdown"/> on the system's sound card.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SampleRate = 48000;
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // Static, because the library calls back without a context; it has only one device anyway.
    private static Mixdown? mixdown;

    private readonly SoundStage stage;
    private readonly AudioStream stream;

    private AudioDevice(SoundStage stage)
    {
        this.stage = stage;
        this.stage.Output = mixdown = new Mixdown(SampleRate);
        stream = LoadAudioStream(SampleRate, BitsPerSample, Channels);
        SetAudioStreamCallback(stream, &Fill);
        PlayAudioStream(stream);
    }

    /// <summary>Opens the default device. Without one it says so once and gives none: the game plays on in silence.</summary>
    public static AudioDevice? Open(EngineHost host)
    {
        // The system's sound libraries print a screenful while they look for a card that is not there.
        SetTraceLogLevel(TraceLogLevel.Error);
        using (new MutedStandardError())
            InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (IsAudioDeviceReady())
            return new AudioDevice(host.Module<SoundStage>());

        Log.Warning("No audio device was found; playing without sound.");
        return null;
    }

    public void Dispose()
    {
        UnloadAudioStream(stream);
        CloseAudioDevice();
        stage.Output = mixdown = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        mixdown?.Fill(new Span<float>(buffer, (int)frames * Channels));
}
