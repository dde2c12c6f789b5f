namespace Components;

/// <summary>How loud everything is while this entity's camera hears.</summary>
public sealed class GlobalVolumeComponent : BaseComponent, IClientSide
{
    public float Volume = 1;
}
