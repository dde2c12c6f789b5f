using System.Numerics;

namespace Engine;

/// <summary>Plays a clip from where its object stands. It keeps time whether or not there is a device to hear it on.</summary>
public sealed class AudioSource : Behaviour
{
    private const float OpenCutoff = 22000;

    // Even a sound straight to one side reaches the other ear.
    private const float WidestPan = 0.7f;

    [NotCopied]
    private AudioVoice? voice;

    public AudioClip? Clip { get; set; }
    public AudioGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 sounds the same everywhere; 1 is placed fully in the world.</summary>
    public float SpatialBlend { get; set; }
    public float MinDistance { get; set; } = 10;
    public float MaxDistance { get; set; } = 45;

    /// <summary>Volume by distance in metres. Without it, volume falls evenly between the two distances.</summary>
    public Curve? RollOff { get; set; }

    /// <summary>By distance: 0 comes from one point, 1 from all around.</summary>
    public Curve? Spread { get; set; }

    /// <summary>By distance: 1 is clear, toward 0 ever more muffled.</summary>
    public Curve? LowPass { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    private SoundStage Stage => Host.Module<SoundStage>();

    /// <summary>Starts the clip, afresh if it was playing. An inactive source stays silent.</summary>
    public void Play(float startTime = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (IsPlaying, Elapsed) = (true, Math.Clamp(startTime, 0, Clip.Length));
        Stage.Playing.Add(this);
        Stage.Started.Raise(this);
    }

    public void Stop()
    {
        voice?.Stop();
        EndPlayback();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (Clip is not { Length: > 0 } clip)
        {
            Stop();
            return;
        }

        if (Stage.Output is { } output)
        {
            var mix = HeardFrom(Stage.Ears);
            voice ??= output.Start(clip, Elapsed, mix);
            voice.Mix = mix;
        }

        Elapsed += seconds;
        if (Loops)
            Elapsed %= clip.Length;
        else if (Elapsed >= clip.Length)
            EndPlayback();
    }

    // The voice is let go, not stopped: the device runs a little behind, and plays its tail out.
    private void EndPlayback()
    {
        if (IsPlaying)
            Stage.Playing.Remove(this);
        (IsPlaying, voice) = (false, null);
    }

    private VoiceMix HeardFrom(SceneObject? ears)
    {
        var gain = Volume * Stage.Volume * (Group?.Gain ?? 1);
        if (ears is null || SpatialBlend <= 0)
            return new VoiceMix(gain, gain, OpenCutoff, Loops);

        var offset = SceneObject.Position - ears.Position;
        var distance = offset.Length();
        var side = distance > 0 ? Vector3.Dot(offset / distance, ears.Right) : 0;
        var pan = side * WidestPan * SpatialBlend * (1 - Math.Clamp(Spread?.Evaluate(distance) ?? 0, 0, 1));
        var cutoff = OpenCutoff * Math.Clamp(LowPass?.Evaluate(distance) ?? 1, 0.005f, 1);
        gain *= float.Lerp(1, Math.Clamp(Attenuation(distance), 0, 1), SpatialBlend);
        return new VoiceMix(gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan), cutoff, Loops);
    }

    private float Attenuation(float distance) =>
        RollOff?.Evaluate(distance)
        ?? (
            distance <= MinDistance ? 1 : (MaxDistance - distance) / MathF.Max(MaxDistance - MinDistance, float.Epsilon)
        );
}
