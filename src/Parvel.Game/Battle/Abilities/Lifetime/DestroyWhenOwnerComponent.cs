namespace Components;

/// <summary>On which machines a rule is checked.</summary>
[Flags]
public enum CheckSideType : byte
{
    None = 0,
    Client = 1,
    Server = 2,
    Both = Client | Server,
}

/// <summary>The state of its user in which an ability or a projectile is destroyed.</summary>
public sealed class DestroyWhenOwnerComponent
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public readonly PredicatesComponent Predicates = new();

    [Field(0)]
    public ForwardDataSequence PredicatesResolver;

    [Field(1)]
    public CheckSideType CheckSide;

    public override void Clone(IComponent from) => CheckSide = ((DestroyWhenOwnerComponent)from).CheckSide;

    public void BeforeSync() => PredicatesResolver = Predicates.ToForwardData();

    public void AfterSync() => Predicates.FillFrom(PredicatesResolver);

    public override void Release()
    {
        Predicates.Release();
        PredicatesResolver = default;
    }
}
