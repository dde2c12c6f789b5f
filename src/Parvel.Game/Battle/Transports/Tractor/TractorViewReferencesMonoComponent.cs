namespace Components;

/// <summary>Where the heroes of one class sit.</summary>
public sealed record CharacterPlaces(ClassIdentifier Identifier, SceneObject Place);

/// <summary>The seat and the controls of a tractor's or a mecha's model.</summary>
public sealed class TractorViewReferencesMonoComponent : Behaviour
{
    public CharacterPlaces[] _characterPlacesArray = [];
    public required SceneObject _seatPosition;
    public required SceneObject LeftHand;
    public required SceneObject RightHand;
    public required SceneObject MainRootTransform;
    public SceneObject? VFX;
    public SceneObject? Head;
    public SceneObject? SteeringWheel;
    public Animator? TractorAnimator;

    // In degrees: how the head and the wheel are modelled.
    public float HeadAngleOffset;
    public float HeadAngleForwardOffset = 270;
    public float SteeringAngleOffset;
    public float SteeringAngleOffsetForward = -90;

    public SceneObject GetSitPosition(int classId) =>
        Array.Find(_characterPlacesArray, place => place.Identifier.Id == classId)?.Place ?? _seatPosition;

    public void VfxEnable() => VFX.OrNull()?.SetActive(true);

    public void VfxDisable() => VFX.OrNull()?.SetActive(false);

    protected override void OnDisable() => VfxDisable();
}
