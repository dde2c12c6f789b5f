/*
 * Declares the named types of damage and has the blueprint store the chosen one's id in its
 * component, or 0 when none is set.
 */
namespace QOVAFramework.Engine;

/// <summary>A type of damage.</summary>
[Identifiers(
    "CharacterSkill",
    "CharacterUltimate",
    "CharacterWhiteAttack",
    "ExplosionSmall",
    "Horse",
    "Mecha",
    "Tower"
)]
public sealed partial class DamageTypeIdentifier : IdentifierContainer;

public partial class DamageTypeComponentBluePrint
{
    public DamageTypeIdentifier? type;

    public override void FillComponent(EntityRef? dealer) => component.Type = type?.Id ?? 0;
}
