namespace Components;

/// <summary>The stars of a class's tier.</summary>
public sealed class EntityWidgetTier : Behaviour
{
    public required StateGroup stars { get; init; }

    public void SetTier(int tierId) => stars.State = tierId - 1;
}
