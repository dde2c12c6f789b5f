using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>The costs of an entity's upgrade levels. As a counter collection it stands for those of the current level.</summary>
public sealed class UpgradeCounterCollectionComponent
    : BaseComponent,
        ICounterCollectionComponent,
        ISyncOnlySelf,
        IAfterEntityInit
{
    /// <summary>Entry i describes level i + <see cref="PrependUpgradesCount"/>.</summary>
    [Field(0)]
    public List<UpgradeCounterData> upgradeCounters = [];

    /// <summary>How many levels lie below the first listed one.</summary>
    [Field(1)]
    public int PrependUpgradesCount;

    public int UpgradeLevel => (int)Owner.GetAmount(CountersMap.Step);
    public bool IsFullUpgraded => UpgradeLevel >= TopLevel;

    private int TopLevel => upgradeCounters.Count + PrependUpgradesCount;

    /// <summary>The costs at the raw level's position; beyond the list, those of <see cref="GetCurrentUpgradeData"/>.</summary>
    private Dictionary<int, ICounter> LevelCosts =>
        (uint)UpgradeLevel < upgradeCounters.Count ? upgradeCounters[UpgradeLevel].CostCounters ?? [] : GetCounters();

    public override void Clone(IComponent from) =>
        PrependUpgradesCount = ((UpgradeCounterCollectionComponent)from).PrependUpgradesCount;

    public void AfterEntityInit()
    {
        if (!Owner.TryGetAmount(CountersMap.Step, out _))
            Owner.World.Debug.LogError(
                $"{CountersMap.Step} in not found in CounterCollectionComponent on object: {Owner.GetContainerName()}"
            );
    }

    /// <summary>The entry of the current level, or the nearest one; an empty record when none is listed.</summary>
    public UpgradeCounterData GetCurrentUpgradeData() =>
        upgradeCounters.Count == 0
            ? default
            : upgradeCounters[Math.Clamp(UpgradeLevel - PrependUpgradesCount, 0, upgradeCounters.Count - 1)];

    public void NewGradeLevel() => SetStep(Math.Max(0, Math.Min(Owner.GetAmount(CountersMap.Step) + 1, TopLevel)));

    public void RemoveGradeLevel() => SetStep(Math.Max(0, UpgradeLevel - 1));

    public void RemoveAllGradeLevel() => SetStep(0);

    public Dictionary<int, ICounter> GetCounters() => GetCurrentUpgradeData().CostCounters ?? [];

    public bool TryGet(int counterId, [NotNullWhen(true)] out ICounter? counter) =>
        LevelCosts.TryGetValue(counterId, out counter);

    /// <summary>The cost counter; a missing one is stored first, at 0.</summary>
    public ICounter Get(int counterId) => LevelCosts.GetOrCreate(counterId);

    public float GetAmount(int counterId) => Get(counterId).Amount;

    public void Set(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    ) => this.SetCost(Get(counterId), value, silently, unlimited);

    public void Modify(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    )
    {
        if (value == 0)
            return;

        var counter = Get(counterId);
        if (!this.TryAdd(counter, value, unlimited, out var oldValue) || silently)
            return;

        CounterCommandExtension.AnnounceCost(this, counter);
        this.ModifyAdditionalProcesses(counterId, oldValue, dealer);
    }

    /// <summary>Does nothing: a level keeps its costs.</summary>
    public void Clear(int counterId, bool silently = false) { }

    private void SetStep(float step) =>
        Owner.GetOrAddComponent<CounterCollectionComponent>().Set(CountersMap.Step, step);
}
