namespace Engine;

/// <summary>What the players of clips have in common: a step in each frame's animation pass, and events.</summary>
public abstract class AnimationDriver : Behaviour
{
    [NotCopied]
    private Rig? rig;

    /// <summary>Raised for each clip event passed, besides the call of the method it names.</summary>
    public event Action<ClipEvent>? EventRaised;

    [field: NotCopied]
    internal bool IsEnrolled { get; set; }

    private protected Rig Rig => rig ??= new Rig(SceneObject);

    /// <summary>Events passed in this step. They are raised once it is done, so that a handler may play something else.</summary>
    [field: NotCopied]
    private protected List<ClipEvent> PassedEvents { get; } = [];

    /// <summary>Moves on by <paramref name="seconds"/> at once, besides the step of every frame.</summary>
    public void Advance(float seconds)
    {
        Step(seconds);
        while (PassedEvents.Count > 0)
        {
            var clipEvent = PassedEvents[0];
            PassedEvents.RemoveAt(0);
            Raise(clipEvent);
        }
    }

    protected override void OnEnable() => Host.Module<AnimationRunner>().Enrol(this);

    private protected abstract void Step(float seconds);

    private void Raise(ClipEvent clipEvent)
    {
        EventRaised?.Invoke(clipEvent);
        foreach (var behaviour in SceneObject.Behaviours)
            ClipEventMethods.Call(behaviour, clipEvent);
    }
}
