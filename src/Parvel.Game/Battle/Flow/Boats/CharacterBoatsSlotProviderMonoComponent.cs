namespace Components;

/// <summary>Where each side's boats are moored at a location.</summary>
public sealed class CharacterBoatsSlotProviderMonoComponent : Behaviour
{
    public SceneObject[] LeftBoatSlots = [];
    public SceneObject[] RightBoatSlots = [];
}
