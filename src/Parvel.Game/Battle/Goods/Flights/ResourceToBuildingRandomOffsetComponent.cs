namespace Components;

/// <summary>Scatters the start and the end of goods that fly together.</summary>
public sealed class ResourceToBuildingRandomOffsetComponent : BaseComponent, IClientSide
{
    /// <summary>X and Y are the least and the greatest radius of the scatter.</summary>
    public Vector3 horizontalOffset = new(3, 4, 0);
    public Vector2 verticalOffset = new(0, 1);
    public float targetOffset = 1;

    public Vector3 OriginRandomOffset =>
        (Rng.InsideUnitCircle * Rng.Range(horizontalOffset.X, horizontalOffset.Y)).OnGround(
            Rng.Range(verticalOffset.X, verticalOffset.Y)
        );

    public Vector3 TargetRandomOffset => (Rng.InsideUnitCircle * Rng.Range(0, targetOffset)).OnGround(0);

    public override void Clone(IComponent from)
    {
        var source = (ResourceToBuildingRandomOffsetComponent)from;
        (horizontalOffset, verticalOffset) = (source.horizontalOffset, source.verticalOffset);
        targetOffset = source.targetOffset;
    }
}
