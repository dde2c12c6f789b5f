namespace Components;

/// <summary>How many seconds a request dialog waits for its answer.</summary>
public sealed class RequestWaitTimeComponent : BaseComponent
{
    [Field(0)]
    public float WaitTime;

    public override void Clone(IComponent from) => WaitTime = ((RequestWaitTimeComponent)from).WaitTime;
}
