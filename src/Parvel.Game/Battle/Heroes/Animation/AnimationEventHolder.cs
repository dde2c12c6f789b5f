/*
 * Each method raises its own signal without data, so a listener learns only that the moment has
 * come, not which clip or object it came from.
 */
namespace Components;

/// <summary>Passes three clip events on to whoever listens.</summary>
public sealed class AnimationEventHolder : Behaviour
{
    public Signal StartAnimationEventHolder { get; } = new();

    public Signal EndAnimationEventHolder { get; } = new();

    public Signal EventHolder { get; } = new();

    public void StartAnimationAction() => StartAnimationEventHolder.Raise();

    public void EndAnimationAction() => EndAnimationEventHolder.Raise();

    public void FireAction() => EventHolder.Raise();
}
