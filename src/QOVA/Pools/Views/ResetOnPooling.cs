/*
 * Small behaviours that bring a view back to its starting state when it is handed out, as the
 * view's pooling behaviour calls their Start. Two of them also run it from OnStart, so the
 * engine's own start applies the same reset.
 */
namespace Components;

public sealed class EnableChildrenObjectsOnPooling : Behaviour, IStartOnPooling
{
    public List<SceneObject> Children = [];

    public void Start() => Children.ForEach(static child => child.SetActive(true));

    protected override void OnStart() => Start();
}

public sealed class PlayAnimationOnPooling : Behaviour, IStartOnPooling
{
    public required ClipPlayer Animation { get; init; }

    public required string PlayClip { get; init; }

    public void Start() => Animation.Play(PlayClip);
}

/// <summary>Puts its object back to the local pose that it woke with.</summary>
public sealed class ResetTransformOnPooling : Behaviour, IStartOnPooling
{
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;

    public void Start()
    {
        SceneObject.SetLocalPose(position, rotation);
        SceneObject.LocalScale = scale;
    }

    /// <summary>
    /// Has to run before Start: until then the fields are zero, and Start would scale the object to
    /// nothing.
    /// </summary>
    protected override void OnWake() =>
        (position, rotation, scale) = (SceneObject.LocalPosition, SceneObject.LocalRotation, SceneObject.LocalScale);

    protected override void OnStart() => Start();
}

public sealed class StartParticlesOnPool : Behaviour, IStartOnPooling
{
    private List<ParticleEmitter>? particles;

    public void Start()
    {
        // The emitters are collected on the first call and kept, so ones added later are not
        // played.
        foreach (var emitter in particles ??= GetAllInChildren<ParticleEmitter>())
            emitter.OrNull()?.Play();
    }
}
