namespace Components;

/// <summary>Switches a resource's colliders off while it is out of play.</summary>
public sealed class InactiveCollidersMonoComponent : Behaviour, IInactiveActionOnStart, IInactiveActionOnEnd
{
    public Collider[] colliders = [];

    public void ActionStart() => Array.ForEach(colliders, static collider => collider.Enabled = false);

    public void ActionEnd() => Array.ForEach(colliders, static collider => collider.Enabled = true);
}
