namespace Components;

/// <summary>The card that has just been drawn, which flies off to its slot or to the joker.</summary>
public sealed class PaidCardMonoComponent : CollectionCardMonoComponent
{
    public RectTransform trailFinishPosition = null!;
    public TrailProcessor cardToCardTrails = null!;
    public TrailProcessor cardToJokerTrails = null!;

    public void TrailToJokerAnimation(Action completed) =>
        cardToJokerTrails.InvokeTrails(trailFinishPosition.SceneObject, completed).Forget();

    public void TrailToCardAnimation(SceneObject target, Action completed) =>
        cardToCardTrails.InvokeTrails(target, completed).Forget();
}
