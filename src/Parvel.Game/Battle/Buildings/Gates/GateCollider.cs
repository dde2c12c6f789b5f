namespace Components;

/// <summary>The collider that shuts a gate, and the one that stands in for it while the local hero may pass.</summary>
public sealed class GateCollider : Behaviour
{
    public required Collider gatesCollider;
    public required Collider FakeCollider;

    public Collider GatesCollider => gatesCollider;

    public void SetGateColliderState(bool enabled) =>
        (gatesCollider.Enabled, FakeCollider.Enabled) = (enabled, !enabled);
}
