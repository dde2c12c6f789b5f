namespace Components;

/// <summary>The abilities that an ability is made of, in the order of their execution. They are destroyed with it.</summary>
public sealed class CompositeAbilityComponent
    : BaseComponent,
        IBeforeSerializationComponent,
        IAfterEntityInit,
        IDisposable
{
    public readonly List<EntityRef> abilities = new(3);

    [Field(0)]
    public List<EntityResolver> entityResolvers = [];

    public bool OwnerIsValid => Owner.IsInited();

    public void BeforeSync()
    {
        if (OwnerIsValid)
            entityResolvers = abilities.ConvertAll(part => part.GetEntityResolver());
    }

    public void AfterEntityInit()
    {
        foreach (var snapshot in entityResolvers ?? [])
        {
            var part = snapshot.CreateAbility(Owner.World);
            abilities.Add(part);
            part.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(Owner.GetAbilityOwnerComponent().OwnerGuid);
            part.GetOrAddComponent<MainAbilityHolderComponent>().MainAbility = Owner;
            part.InitCrossPlatform();
        }
    }

    /// <summary>No other entity holds the parts: they would otherwise stay in the world for good.</summary>
    public void Dispose()
    {
        foreach (var part in abilities)
            part.World?.Command(new DestroyEntityWorldCommand(part));

        abilities.Clear();
    }
}
