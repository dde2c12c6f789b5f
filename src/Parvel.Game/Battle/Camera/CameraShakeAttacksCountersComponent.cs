namespace Components;

/// <summary>The local hero's attacks shake the camera when their ability refers to one of these counters.</summary>
public sealed class CameraShakeAttacksCountersComponent : BaseComponent, IClientSide
{
    public int[] CounterIds = [];
}
