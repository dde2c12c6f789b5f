/*
 * Collects the authored classes and converts them into the runtime table keyed by class id.
 * Features fetch a shared entry through Of and add tiers to it; FillComponent then converts the
 * finished list. What is added after that call does not reach the component.
 */
namespace QOVAFramework.Engine;

public partial class ClassesConfigComponentBluePrint
{
    public List<EngineCharacterClassData> Classes = [];

    /// <summary>A class's entry, made at its first mention, so that several features can describe one class.</summary>
    public EngineCharacterClassData Of(ClassIdentifier id)
    {
        var entry = Classes.Find(other => id.Equals(other.classID));
        if (entry is null)
            Classes.Add(entry = new() { classID = id });
        return entry;
    }

    /// <summary>
    /// Ids must be unique here, or ToDictionary throws. Of keeps them so by reusing entries, but a
    /// direct addition to Classes is not checked.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.classesData = Classes.Select(entry => ToData(entry, dealer)).ToDictionary(data => data.classID);

    // Tiers and levels are numbered by their positions, whatever numbers the entries carry.
    private static CharacterClassData ToData(EngineCharacterClassData entry, EntityRef? dealer)
    {
        var identifier = entry.classID ?? throw new InvalidOperationException("A class entry names no class.");
        // Positions count from 0, hence the added 1: the third level of the first tier becomes
        // tier 1, level 3.
        var tiers = entry.tiersData.Select(
            (tier, t) => tier.equipData.Select((level, l) => ToLevel(level, t + 1, l + 1)).ToArray()
        );
        return new CharacterClassData(entry.IsHero, identifier.Id, [.. tiers]);

        CharacterEquipData ToLevel(EngineCharacterEquipData equip, int tier, int level) =>
            new(
                tier,
                level,
                equip.stats.ConvertAll(stat => new StatData(stat.counter.Id, stat.value)),
                [.. equip.abilities.Select(Refer)]
            );

        // The class name is part of the reference's name, so one ability granted by two classes
        // gets two names, while its repeats within a class share one.
        EntityResolver Refer(EntityContainer ability) =>
            ability.CreateReference(
                ReferenceCreationContext.CreateContext(dealer, $"class_{identifier.Name}_{ability.Name}")
            );
    }
}
