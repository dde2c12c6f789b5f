namespace Components;

/// <summary>Marks where on a view the effects for one place attach.</summary>
public sealed class VFXDummy : Behaviour
{
    public VFXPlaceIdentifier Place = VFXPlaceIdentifierMap.DefaultPlace;
}
