namespace Components;

public static class BuildingCostComponentExtension
{
    private const int DecimalsKept = 4;

    /// <summary>What a hero's player pays in one resource, after the modifiers of that player's slot.</summary>
    public static int GetCost(
        this ICounterCollectionComponent buildingCostComponent,
        int counterId,
        EntityRef character
    )
    {
        if (!buildingCostComponent.TryGet(counterId, out var counter))
            return 0;

        var (basePrice, building) = ((int)counter.Amount, buildingCostComponent.Owner);
        return building.IsAlive()
            ? RoundUp(PayerOf(character).GetModifiedValue(CountersMap.Cost, basePrice, building))
            : basePrice;
    }

    internal static EntityRef PayerOf(EntityRef character) =>
        character.GetTeamSlotComponent()?.GetSlotManager() ?? default;

    /// <summary>Rounds first, so that the error of a percentage does not add a whole unit.</summary>
    internal static int RoundUp(float price) => (int)Math.Ceiling(Math.Round(price, DecimalsKept));
}

public static class ConvertCostComponentExtensions
{
    /// <summary>What a hero's player pays for one entry of a convert's price.</summary>
    /// <remarks>
    /// One pass, naming the product, so that the slot's modifiers for that product apply along with its plain ones. A
    /// pass for the product and another for the convert would count every plain modifier twice.
    /// </remarks>
    public static int GetCost(this ConvertFromResourceData costData, EntityRef character, EntityRef convert)
    {
        if (!convert.IsAlive())
            return costData.Cost;

        var payer = BuildingCostComponentExtension.PayerOf(character);
        var product = convert.GetCounterReferenceComponent()?.CounterId ?? 0;
        return BuildingCostComponentExtension.RoundUp(
            payer.GetModifiedValue(CountersMap.Cost, costData.Cost, convert, product)
        );
    }
}

public static class UICostExtension
{
    /// <summary>A line for each resource of a price, as the construction cards show it.</summary>
    public static (AssetReference Icon, int Cost, bool Enough)[] GetCostInfo(
        this ICounterCollectionComponent costComponent,
        EntityRef mainCharacter
    )
    {
        var payer = BuildingCostComponentExtension.PayerOf(mainCharacter);
        var isFree = payer.GetAmount(CountersMap.FreeBuilding) > 0;
        return [.. costComponent.GetCounters().Keys.Select(Line)];

        (AssetReference, int, bool) Line(int resource)
        {
            var icon = mainCharacter.World.IconOfCounter(resource);
            var cost = isFree ? 0 : costComponent.GetCost(resource, mainCharacter);
            return (icon, cost, payer.GetAmount(resource) >= cost);
        }
    }

    /// <summary>Whether the hero's player can pay all of a price, by the rule of <see cref="GetCostInfo"/>.</summary>
    public static bool CanBePaidBy(this ICounterCollectionComponent costComponent, EntityRef mainCharacter)
    {
        var payer = BuildingCostComponentExtension.PayerOf(mainCharacter);
        if (payer.GetAmount(CountersMap.FreeBuilding) > 0)
            return true;

        foreach (var resource in costComponent.GetCounters().Keys)
        {
            if (payer.GetAmount(resource) < costComponent.GetCost(resource, mainCharacter))
                return false;
        }

        return true;
    }

    /// <summary>A line for each entry of a convert's price. All are set against the slot manager's amounts.</summary>
    public static (AssetReference Icon, int Cost, bool Enough)[] GetConvertCostInfo(
        this EntityRef convert,
        EntityRef mainCharacter
    )
    {
        var payer = BuildingCostComponentExtension.PayerOf(mainCharacter);
        return
        [
            .. from entry in convert.GetConvertCostComponent()?.Costs ?? []
            let cost = entry.GetCost(mainCharacter, convert)
            select (
                convert.World.IconOfCounter(entry.FromResourceId),
                cost,
                payer.GetAmount(entry.FromResourceId) >= cost
            ),
        ];
    }

    /// <summary>Empty for a counter that has no look.</summary>
    public static AssetReference IconOfCounter(this World world, int counter) =>
        world.GetSingleComponent<CounterToViewGlobalComponent>() is { } looks
        && looks.TryGetConfig(counter, out var look)
            ? look.IconRef
            : default;
}
