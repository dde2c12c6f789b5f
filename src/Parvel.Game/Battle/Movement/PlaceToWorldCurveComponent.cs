namespace Components;

/// <summary>The course of one kind of flight: how far along and how high it is over time.</summary>
public sealed record MovementAnimationInfo(
    MovementAnimationIdentifier Id,
    Curve speedCurve,
    Curve yPosCurve,
    float Time
);

/// <summary>The flight curves by movement type. Type 0, and any type that this client does not know, fly the default way.</summary>
public sealed class PlaceToWorldCurveComponent : BaseComponent, IClientSide
{
    public Dictionary<int, MovementAnimationInfo> InfoDictionary = [];

    public float EvaluateSpeedPosition(float timer, int movementType) =>
        InfoOf(movementType).speedCurve.Evaluate(timer);

    public float EvaluateYPosition(float timer, int movementType) => InfoOf(movementType).yPosCurve.Evaluate(timer);

    public float EvaluateTime(int movementType) => InfoOf(movementType).Time;

    // The type comes from the server.
    private MovementAnimationInfo InfoOf(int movementType) =>
        InfoDictionary.GetValueOrDefault(movementType) ?? InfoDictionary[MovementAnimationIdentifierMap.Default];
}
