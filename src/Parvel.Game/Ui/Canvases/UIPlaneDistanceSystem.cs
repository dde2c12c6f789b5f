namespace Systems;

/// <summary>Sets the main canvas's plane distance for the kind of character that the player has.</summary>
public sealed class UIPlaneDistanceSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(Apply, Owner);

    private void Apply(EntityRef character)
    {
        var canvas = Owner.GetMainCanvasTagComponent().Canvas;
        var distances = Owner.GetUIPlaneDistanceComponent();
        if (character.ContainsMask(QMasks.CharacterTagComponent))
            canvas.PlaneDistance = distances.DistanceForCharacter;
        else if (character.ContainsMask(QMasks.ObserverTagComponent))
            canvas.PlaneDistance = distances.DistanceForObserver;
    }
}
