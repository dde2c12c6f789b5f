namespace Components;

/// <summary>The server is to really move the entity after a delay.</summary>
public sealed class DelayedMoveEntityToPointComponent : BaseComponent
{
    [Field(0)]
    public Vector3Serialize To;

    [Field(1)]
    public float DelayMs;
}
