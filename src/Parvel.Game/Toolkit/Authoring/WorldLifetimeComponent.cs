/*
 * Carries a battle's length as component data; cloning casts its source, which must be this same
 * type.
 */
namespace Components;

/// <summary>How long a battle lasts.</summary>
public sealed class WorldLifetimeComponent : BaseComponent
{
    [Field(0)]
    public ulong LifeTimeMilliseconds;

    public override void Clone(IComponent from) =>
        LifeTimeMilliseconds = ((WorldLifetimeComponent)from).LifeTimeMilliseconds;
}
