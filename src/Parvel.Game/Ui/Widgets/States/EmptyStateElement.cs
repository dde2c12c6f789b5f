/*
 * Takes the place of a missing element in a group, so that callers need no null check: queries
 * give fixed answers and the switching methods do nothing.
 */
namespace Components;

/// <summary>An element without states.</summary>
public sealed class EmptyStateElement : StateElementBase
{
    /// <summary>
    /// One per thread, made on first use and again when the last is no longer alive.
    /// </summary>
    [ThreadStatic]
    private static EmptyStateElement? element;

    public static EmptyStateElement Element =>
        element.IsAlive() ? element : element = new SceneObject(nameof(EmptyStateElement)).Add<EmptyStateElement>();

    public override string StateName => "";
    public override int MaxState => 0;
    /// <summary>
    /// False makes a group with a missing element report no states.
    /// </summary>
    public override bool IsStatesExists => false;

    public override int GetStateIndex(string name) => -1;

    public override void SetState(string name) { }

    public override void ApplyStateToTarget(int index) { }

    public override void ApplyStateToTarget(string name) { }

    public override void TakeTargetToState(int index) { }

    public override void TakeTargetToState(string name) { }
}
