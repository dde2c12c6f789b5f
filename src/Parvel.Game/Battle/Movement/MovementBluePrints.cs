/*
 * Turns authored movement settings into the form the components use when FillComponent runs: flags
 * become a uint, an identifier its int id, and the list of flight curves a dictionary by id.
 */
namespace QOVAFramework.Engine;

/// <summary>A kind of flight from place to place.</summary>
[Identifiers(
    "CatapultShooting",
    "Default",
    "DefaultByLand",
    "MechaSecondaryCurve",
    "MechaSparePart",
    "ParachuteSpawn",
    "TurretThrow",
    "WarriorJump"
)]
public sealed partial class MovementAnimationIdentifier : IdentifierContainer;

public partial class MoveCharacterToPointComponentBluePrint
{
    public MoveCharacterToPointConfig MotionConfig;
    public MovementAnimationIdentifier? MovementIdentifier;

    public override void FillComponent(EntityRef? dealer)
    {
        // Without an identifier the component keeps the index it has.
        component.MovementIndex = MovementIdentifier?.Id ?? component.MovementIndex;
        component.MotionConfigData = (uint)MotionConfig;
    }
}

public partial class PlaceToWorldCurveComponentBluePrint
{
    public List<MovementAnimationInfo> infos = [];

    /// <summary>
    /// ToDictionary throws on a repeated key, so infos may hold each id once.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.InfoDictionary = infos.ToDictionary(info => info.Id.Id);
}
