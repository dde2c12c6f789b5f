namespace Strategies;

/// <summary>Has the server set a counter of a named entity.</summary>
public sealed class SetCounterNode : InstantDecision
{
    public required string ObjectKey;
    public required int CounterId;
    public int Amount;

    /// <summary>The counter's name, for choosing it by name; <see cref="OnCounterChange"/> turns it into the id.</summary>
    public string Counter = "";

    /// <summary>The names that <see cref="Counter"/> may take.</summary>
    public static IEnumerable<string> Counters => CountersMap.Indexes.Values;

    public override string TitleOfNode => "Set Counter";

    public void OnCounterChange()
    {
        if (CounterIds.Of(Counter) is { } id)
            CounterId = id;
    }

    protected override void Act(EntityRef entity) =>
        entity.World.Connections.SendCommandToServer(
            new SetCounterCheatCommand(entity.StrategyBlackboard[ObjectKey].GUID, CounterId, Amount)
        );
}

/// <summary>Has the server modify a counter of a named entity.</summary>
public sealed class CounterModifierNode : InstantDecision
{
    public required string TargetObjectKey;
    public required ModifierBP Modifier;

    public override string TitleOfNode => "Counter Modifier";

    protected override void Act(EntityRef entity)
    {
        var (amount, calculation, valueType, counter) = Modifier.GetModifierInfo().Modifier;
        var target = entity.StrategyBlackboard[TargetObjectKey].GUID;
        entity.World.Connections.SendCommandToServer(
            new ModifierCheatCommand(target, counter, amount, valueType, calculation)
        );
    }
}

/// <summary>Has the server end the cooldown of the local hero's ultimate. Without one the chain stops here.</summary>
public sealed class ResetUltimateNode : InterDecision
{
    public override string TitleOfNode => "Reset Ultimate";

    protected override void Run(EntityRef entity)
    {
        var abilities = LazyMainCharacter.Get().GetAbilitiesHolderComponent();
        if (abilities is null || !abilities.TryGetAbility(AbilityTypeIdentifierMap.SkillUltimate, out var ultimate))
            return;

        entity.World.Connections.SendCommandToServer(
            new SetCounterCheatCommand(ultimate.GUID, CountersMap.Cooldown, 0)
        );
        Continue(entity);
    }
}

/// <summary>Has the server put a bot at a point.</summary>
public sealed class SpawnCharacterNode : PointDecision
{
    private const string Dummy = "Dummy";
    private const int FirstTier = 1;

    public int Faction;
    public int Level;
    public Dictionary<string, int> Behaviours = new() { [Dummy] = 0 };
    public required int ClassId;
    public string BehaviourName = Dummy;
    public List<CounterAmount> Counters = [];

    /// <summary>The behaviours that <see cref="BehaviourName"/> may name.</summary>
    public IEnumerable<string> BehaviourNames => Behaviours.Keys;

    public override string TitleOfNode => "Spawn Character";

    protected override void Act(EntityRef entity)
    {
        var (position, angles) = PointFor(entity);
        entity.World.Connections.SendCommandToServer(
            new CreateCharacterCheatCommand
            {
                Position = position,
                Rotation = angles,
                Faction = Faction,
                IsBot = true,
                BehaviourId = Behaviours[BehaviourName],
                ClassId = ClassId,
                TierId = FirstTier,
                Level = Level,
                SetCounters = Counters.ConvertAll(amount => amount.GetCounter()),
            }
        );
    }
}

/// <summary>Has the server put an entity of a container at a point.</summary>
public sealed class SpawnNetworkEntityNode : PointDecision
{
    public required EntityContainer EntityContainer;
    public int Faction;
    public List<CounterAmount> SetCounters = [];

    public override string TitleOfNode => "Spawn Network Entity";

    protected override void Act(EntityRef entity)
    {
        var (position, angles) = PointFor(entity);
        entity.World.Connections.SendCommandToServer(
            new CheatSpawnEntityOnServerCommand
            {
                CheatOwner = LazyMainCharacter.Get().GUID,
                EntityForSpawn = EntityContainer.CreateReference(),
                Faction = Faction,
                Position = position,
                Rotation = angles,
                SetCounters = SetCounters.ConvertAll(amount => amount.GetCounter()),
            }
        );
    }
}
