/*
 * Fills class components from configured identifiers, with a fallback where a single identifier is
 * left unset.
 */
namespace QOVAFramework.Engine;

public partial class ClassInfoComponentBluePrint
{
    public ClassIdentifier? Class;
    public ClassTierIdentifier? Tier;

    /// <summary>
    /// Replaces the stack with exactly one entry; class and tier fall back separately, so a tier
    /// set alone goes with the default class.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.ClassInfoStack = [
            new(Class?.Id ?? ClassIdentifierMap.DefaultClass, Tier?.Id ?? ClassTierIdentifierMap.ClassTier_Default),
        ];
}

public partial class ClassIdComponentBluePrint
{
    public ClassIdentifier? Class;

    /// <summary>
    /// An unset class is written as a literal 0 here.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.ClassId = Class?.Id ?? 0;
}

public partial class PlayerClassInfoComponentBluePrint
{
    public List<(ClassIdentifier Class, ClassTierIdentifier Tier, int Level)> ClassTiers = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ClassTiers = [
            .. ClassTiers.Select(entry => new ClassInfo(entry.Class.Id, entry.Tier.Id, entry.Level)),
        ];
}
