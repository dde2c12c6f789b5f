namespace Parvel;

/// <summary>What a hero's body can be asked to do: the values of its animator's "Action" parameter.</summary>
public enum PlayerAnimatorTriggers
{
    NoAction = 0,
    CartLocomotion = 1,
    WhiteAttack = 3,
    PrimarySkill = 4,
    SecondarySkill = 5,
    ChopHorizontal = 6,
    Driver = 7,
    CarryLocomotion = 8,
    Teleport = 9,
    Death = 10,
    PlantingSeedsLocomotion = 12,
    MowLocomotion = 13,
    WateringLocomotion = 14,
    FlyLocomotion = 15,
    LieLocomotion = 16,
    UseLocomotion = 17,
    Stunned = 18,
    Ultimate = 19,
    LandingMecha = 22,
}
