namespace Systems;

/// <summary>Tells a developer's panel whenever the watched hero's class, tier or level changes.</summary>
public sealed class DebugCharacterListenerSystem : BaseSystem, IClientSide, IUpdatable
{
    private const int NoStepLevel = 1;

    private int currentClass;
    private int currentTier;
    private int currentLevel;

    /// <summary>The characters watched: the local hero.</summary>
    public ConcurrencyList<EntityRef> CharacterFilter { get; set; } = new();

    /// <summary>Raised with the class id, the tier id and the level.</summary>
    public event Action<int, int, int>? HeroChanged;

    public override void InitSystem() => CharacterFilter = Owner.World.Filter(QMasks.MainCharacterTagComponent);

    public void UpdateLocal()
    {
        foreach (var character in CharacterFilter)
        {
            if (character.GetClassInfoComponent() is not { } classes)
                return;

            var (classId, tierId) = classes.GetActualClass();
            var changed = classId != currentClass || tierId != currentTier;
            (currentClass, currentTier) = (classId, tierId);

            var level = LevelOf(character);
            if (level != currentLevel)
            {
                currentLevel = level;
                HeroChanged?.Invoke(currentClass, currentTier, level);
            }
            else if (changed)
                HeroChanged?.Invoke(currentClass, currentTier, level);
        }
    }

    /// <summary>A hero without the counter is at the first level; an endless one reads as the lowest number.</summary>
    public static int LevelOf(EntityRef character)
    {
        if (
            character.GetCounterCollectionComponent() is not { } counters
            || !counters.TryGet(CountersMap.Step, out var step)
        )
            return NoStepLevel;
        var amount = step.Amount;
        return float.IsPositiveInfinity(amount) || float.IsNaN(amount) ? int.MinValue : (int)amount;
    }
}
