namespace Components;

/// <summary>For how many milliseconds the entity has been on the move.</summary>
public sealed class InMovementComponent : BaseComponent, IInitable
{
    [Field(0)]
    public int InMovementID;

    public float InMovementMs => Owner.GetAmount(InMovementID);

    public void Init() => InMovementID = CountersMap.InMovement;

    public void Set(float value) => Owner.GetCounterCollectionComponent()?.Set(InMovementID, value, silently: true);
}

/// <summary>For how many milliseconds the entity has stood still.</summary>
public sealed class StayStillComponent : BaseComponent, IInitable
{
    [Field(0)]
    public int StayStillID;

    public float StayStillMs => Owner.GetAmount(StayStillID);

    public void Init() => StayStillID = CountersMap.StayStill;

    public void Set(float value) => Owner.GetCounterCollectionComponent()?.Set(StayStillID, value, silently: true);
}
