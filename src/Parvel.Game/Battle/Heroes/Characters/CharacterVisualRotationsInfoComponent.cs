namespace Components;

public enum RotationState
{
    None,
    RotateToDirection,
    WaitForCompletion,
}

/// <summary>From which angle, in degrees, a remote hero turns its spine towards its aim.</summary>
public sealed class CharacterVisualRotationsInfoComponent : BaseComponent, IClientSide
{
    public float RotationAngleThresholdMoving = 60;
    public float RotationAngleThresholdStanding = 3;
    public RotationState RotationState;
    public BodyIK? BodyIk;

    public override void Clone(IComponent from)
    {
        var source = (CharacterVisualRotationsInfoComponent)from;
        RotationAngleThresholdMoving = source.RotationAngleThresholdMoving;
        RotationAngleThresholdStanding = source.RotationAngleThresholdStanding;
    }
}
