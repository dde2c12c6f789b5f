namespace Components;

/// <summary>Marks a trail that must be wiped when its view is used again.</summary>
public sealed class TrailTagMonoComponent : Behaviour
{
    public required TrailRenderer trail;

    public void Clear() => trail.Clear();
}
