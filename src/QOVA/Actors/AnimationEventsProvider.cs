namespace Components;

/// <summary>Tells its entity when a clip reaches the event "Trigger".</summary>
public sealed class AnimationEventsProvider : Behaviour, IHaveActor
{
    public EntityRef Actor { get; set; }

    public void Trigger() => Actor.Command(new AnimationEventCommand());
}
