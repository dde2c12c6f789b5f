namespace QOVAFramework.Engine;

/// <summary>A counter as content names it. Its subclass tells which kind of counter an amount of it creates.</summary>
public class CounterBP : IdentifierContainer
{
    /// <summary>Whether a component, such as <see cref="FactionComponent"/>, stands for this counter.</summary>
    public bool IsHaveProvider { get; init; }

    /// <summary>The name of that component's blueprint.</summary>
    public string? componentName { get; init; }

    /// <summary>The registry that the providing component is looked up in, made when first asked for.</summary>
    public BluePrintsProvider blueprints => field ??= new();

    /// <summary>The names of every component blueprint, in the registry's order.</summary>
    public static IEnumerable<string> ComponentNames =>
        new BluePrintsProvider().Components.Values.Select(bluePrint => bluePrint.Name);

    /// <summary>The providing component's type and its blueprint's; two nulls when there is none.</summary>
    public KeyValuePair<Type, Type> ProviderComponent => ComponentNameChanged(componentName);

    /// <summary>The plain counter with a <see cref="CountersMap"/> id, limited if the map says so.</summary>
    public static implicit operator CounterBP(int counterId) =>
        CountersMap.Limits.TryGetValue(counterId, out var limit)
            ? new CounterLimitedBP
            {
                Id = counterId,
                Name = CountersMap.IdToName(counterId),
                LimitCounter = limit.LimiterId,
                ScaleOnLimitChange = limit.ScaleOnLimitChange,
            }
            : new CounterUnlimitedBP { Id = counterId, Name = CountersMap.IdToName(counterId) };

    public KeyValuePair<Type, Type> ComponentNameChanged(string? bluePrintName) =>
        blueprints.Components.FirstOrDefault(entry => entry.Value.Name == bluePrintName);
}

public sealed class CounterUnlimitedBP : CounterBP;

public sealed class SecuredCounterUnlimitedBP : CounterBP;

public sealed class CounterRangeBP : CounterBP;

public sealed class CounterLimitedBP : CounterBP
{
    public CounterBP? LimitCounter { get; init; }
    public bool ScaleOnLimitChange { get; init; } = true;
}

public sealed class SecuredCounterLimitedBP : CounterBP
{
    public CounterBP? LimitCounter { get; init; }
    public bool ScaleOnLimitChange { get; init; } = true;
}

public static class CounterBPExtensions
{
    public static int GetId(this CounterBP counter) => counter.Id;
}
