namespace Components;

/// <summary>How quickly attached entities catch up with their carrier.</summary>
public sealed class AttachedEntitiesLerpComponent : BaseComponent
{
    [Field(0)]
    public float LerpMod;

    public override void Clone(IComponent from) => LerpMod = ((AttachedEntitiesLerpComponent)from).LerpMod;
}

/// <summary>How the entities on some kinds of seat are turned.</summary>
public sealed class AttachedEntitiesRotationComponent : NetworkVersionedBaseComponent
{
    [Field(0)]
    public Vector3Serialize EulerAngles;

    [Field(1)]
    public List<int> attachedEntityIdentifierTypes = [];

    public void SetAngles(Vector3 angles)
    {
        IsDirty |= angles != EulerAngles.AsVector;
        EulerAngles = angles;
    }
}

/// <summary>The hook of the entity's view.</summary>
public sealed class DummyHookTagComponent : PoolableComponent, IClientSide
{
    public SceneObject? HookTransform;

    public override void Clone(IComponent from) => HookTransform = ((DummyHookTagComponent)from).HookTransform;

    public override void Release() => HookTransform = null;
}

/// <summary>The character is in the air.</summary>
public sealed class IsFlyingTagComponent : PoolableComponent, INetworkComponent
{
    /// <summary>An ability threw it, not the catapult.</summary>
    [Field(0)]
    public bool IsAbilityFly;

    public override void Clone(IComponent from) => IsAbilityFly = ((IsFlyingTagComponent)from).IsAbilityFly;

    public override void Release() => IsAbilityFly = false;
}
