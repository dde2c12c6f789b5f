namespace Components;

/// <summary>The point that the aim camera follows, kept to the catapults' zone or to the observers'.</summary>
public sealed class ObserveMovePoint : Behaviour
{
    public required NavZone CatapultAimZone;
    public required NavZone ObserverZone;

    public NavAgent Agent => Require<NavAgent>();

    /// <summary>Whether nobody has moved it yet.</summary>
    public bool IsAtOrigin => SceneObject.Position.IsNear(Vector3.Zero);

    public void SetupCatapultZone() => Agent.Zone = CatapultAimZone;

    public void SetupObserverZone() => Agent.Zone = ObserverZone;
}
