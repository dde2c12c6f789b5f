using System.Numerics;

namespace Engine;

/// <summary>A point of view that draws nothing itself: the brain shows the running one of highest priority, and of those the latest.</summary>
public sealed class RigCamera : Behaviour
{
    private Lens lens = new();
    private Vector3? tracked;

    public int Priority { get; set; } = 10;
    public ref Lens Lens => ref lens;
    public SceneObject? Follow { get; set; }

    /// <summary>What the camera turns to, unless a <see cref="FramingBody"/> holds its rotation.</summary>
    public SceneObject? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }

    /// <summary>Without a body the camera stays where its object is.</summary>
    public CameraBody? Body { get; set; }
    public CameraNoise Noise { get; } = new();

    /// <summary>Makes the next update jump to the target instead of catching up with it.</summary>
    public void Snap() => tracked = null;

    internal CameraPose Advance(float delta)
    {
        var lag = Vector3.Zero;
        if (Body is not null && Follow.IsAlive())
        {
            var anchor = tracked is { } last ? Body.CatchUp(last, Follow.Position, delta) : Follow.Position;
            tracked = anchor;
            lag = anchor - Follow.Position;
            SceneObject.Position = anchor + Body.OffsetFromTarget(SceneObject.Rotation);
        }
        // Aiming at the lagging point keeps the horizon from swinging whenever the target changes course.
        if (Body is not FramingBody && LookAt.IsAlive())
            SceneObject.LookAt(LookAt.Position + LookAtOffset + (LookAt == Follow ? lag : Vector3.Zero));
        return new(SceneObject.Position, SceneObject.Rotation * Noise.Advance(delta), lens);
    }

    protected override void OnEnable() => Host.Module<CameraRig>().Add(this);

    protected override void OnDisable() => Host.Module<CameraRig>().Remove(this);
}
