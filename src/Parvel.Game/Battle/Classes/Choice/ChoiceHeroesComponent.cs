namespace Components;

/// <summary>Which level the offered heroes have.</summary>
public enum HeroesRandomType
{
    /// <summary>Any, at random.</summary>
    All,
    MinLvl,
    MaxLvl,
}

/// <summary>The heroes on offer for one tier, and the pick among them.</summary>
public sealed class ChoiceHeroData
{
    /// <summary>The tier and its pick; the class is 0 until one is made.</summary>
    public ClassInfo info;
    public (int ClassId, int Level)[] RandomClassIds = [];
}

/// <summary>The state of the tier-by-tier hero picker.</summary>
public sealed class ChoiceHeroesComponent : BaseComponent, IClientSide
{
    private const int RandomKeyRange = 99999;

    public List<ChoiceHeroData> ChoiceHeroesData = [];

    /// <summary>The tier slot that the player looks at.</summary>
    public int CurrentTierIdentifier;

    /// <summary>The class card that the player looks at.</summary>
    public int currentClassIdentifier;

    public ChoiceHeroData? GetChoiceHeroData() =>
        ChoiceHeroesData.Find(data => data.info.tierID == CurrentTierIdentifier);

    /// <summary>Appends an offer for each tier, with all the classes in an order of its own.</summary>
    public void RandomizeHeroes(CharacterClassData[] classes, ClassInfo[] tiers, HeroesRandomType randomType)
    {
        foreach (var tier in tiers)
        {
            ChoiceHeroesData.Add(
                new ChoiceHeroData
                {
                    info = new ClassInfo(classID: 0, tier.tierID, level: 0),
                    RandomClassIds =
                    [
                        .. RandomOrder(classes).Select(hero => (hero.classID, DrawLevel(hero, randomType))),
                    ],
                }
            );
        }
    }

    /// <summary>Each class draws a key, and the largest key goes first; a stable sort keeps equal keys in their order.</summary>
    private static IEnumerable<CharacterClassData> RandomOrder(CharacterClassData[] classes) =>
        classes
            .Select(hero => (Hero: hero, Key: Rng.Range(0, RandomKeyRange)))
            .ToArray()
            .OrderByDescending(pair => pair.Key)
            .Select(pair => pair.Hero);

    private static int DrawLevel(CharacterClassData hero, HeroesRandomType randomType)
    {
        // A class configured without equipment has no highest level; taken as 1, since the largest of none threw.
        var highest = hero.equipData.SelectMany(tier => tier).Select(equip => equip.level).DefaultIfEmpty(1).Max();
        return randomType switch
        {
            HeroesRandomType.All => Rng.Range(1, highest + 1),
            HeroesRandomType.MinLvl => 1,
            HeroesRandomType.MaxLvl => highest,
            _ => 0,
        };
    }
}
