namespace Components;

/// <summary>The abilities of an entity: one ability entity for each ability type. They are destroyed with the holder.</summary>
public sealed class AbilitiesHolderComponent : PoolableComponent, IDisposable, INetworkComponent, IAfterEntityInit
{
    /// <summary>The abilities to create when the entity is initialised.</summary>
    [Field(0)]
    public List<EntityResolver>? saveAbilities = [];

    private readonly OrderedDictionary<int, EntityRef> abilitiesDictionary = [];
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>The load of <see cref="saveAbilities"/>. Await it before changing the holder.</summary>
    public Task? InitTask { get; set; }

    public OrderedDictionary<int, EntityRef>.ValueCollection Abilities => abilitiesDictionary.Values;

    public bool TryGetAbility(int abilityType, out EntityRef ability) =>
        abilitiesDictionary.TryGetValue(abilityType, out ability);

    /// <summary>Finds a held ability by its entity's GUID.</summary>
    public bool TryGetAbilityByContainerIndex(Guid abilityGuid, out EntityRef ability)
    {
        foreach (var held in Abilities)
        {
            if (held.GUID != abilityGuid)
                continue;

            ability = held;
            return true;
        }

        ability = default;
        return false;
    }

    public void AfterEntityInit()
    {
        cancellationTokenSource = new CancellationTokenSource();
        InitTask = InitAbilities(cancellationTokenSource.Token);
    }

    public async Task InitAbilities(CancellationToken cancellation)
    {
        var created = await (saveAbilities ?? []).GetClientEntitiesFromResolvers(Owner.World);
        if (cancellation.IsCancellationRequested)
        {
            // Nobody else knows of these entities, so they would never return to the pool.
            created.ForEach(ability => ability.Dispose());
            return;
        }

        var loaded = new HashSet<int>();
        foreach (var ability in created)
        {
            if (TryHoldLoaded(ability))
                loaded.Add(ability.GetAbilityType());
        }

        cancellationTokenSource?.Dispose();
        cancellationTokenSource = null;
        if (Owner.ContainsMask<MainCharacterTagComponent>())
            Owner.World.Command(new AbilitiesSyncClientCommand(Owner, loaded));
    }

    /// <summary>Takes and initialises an ability; a held one of the same type is destroyed.</summary>
    public void AddAbility(EntityRef ability)
    {
        if (!ability.TryGetQovaComponent(out AbilityTypeComponent? type))
            throw new ArgumentException($"{ability} has no ability type.", nameof(ability));

        if (TryGetAbility(type.Index, out var replaced))
            Remove(type.Index, replaced);

        abilitiesDictionary.Add(type.Index, ability);
        ability.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(Owner);
        ability.GetOrAddComponent<HeritageInfoComponent>().UpdateInfo(Owner);
        ability.InitCrossPlatform();
        Owner.Command(new AbilityChangedCommand(type.Index));
    }

    /// <summary>Empties the place of the ability's type and destroys the ability; false when that place was empty.</summary>
    public bool RemoveAbility(EntityRef ability) => Remove(ability.GetAbilityType(), ability);

    /// <summary>A world that is being disposed destroys the abilities itself.</summary>
    public void Dispose()
    {
        if (Owner.World is { IsDisposing: false })
        {
            foreach (var ability in Abilities)
                Destroy(ability);
        }

        abilitiesDictionary.Clear();

        // A load still running would otherwise hold and initialise its abilities in a holder that is gone.
        ReleaseClient();
    }

    public override void Release()
    {
        Dispose();
        saveAbilities = [];
    }

    /// <summary>Cancels a running load.</summary>
    public void ReleaseClient()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
        cancellationTokenSource = null;
        InitTask = null;
    }

    /// <summary>Of two loaded abilities of one type the first wins.</summary>
    private bool TryHoldLoaded(EntityRef ability)
    {
        if (!abilitiesDictionary.TryAdd(ability.GetAbilityType(), ability))
            return false;

        ability.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(Owner);
        if (!ability.IsModel)
            ability.InitCrossPlatform();
        return true;
    }

    private bool Remove(int abilityType, EntityRef ability)
    {
        if (!abilitiesDictionary.Remove(abilityType))
            return false;

        Destroy(ability);
        return true;
    }

    private static void Destroy(EntityRef ability)
    {
        if (ability.IsAlive())
            ability.World.Command(new DestroyEntityWorldCommand(ability));
    }
}
