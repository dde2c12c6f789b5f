namespace Components;

/// <summary>How the goods on a character's back sway as it runs.</summary>
public sealed class GoodsStackViewInertiaConfigComponent : BaseComponent, IClientSide
{
    public float VerticalShake;
    public float VerticalShakeFrequencyMultiplyer;
    public float HorizontalFrequencyMultiplyer;

    /// <summary>The least and the most that a piece lies off centre.</summary>
    public Vector2 PositionOffset;

    /// <summary>The least and the most that a piece is turned about each axis.</summary>
    public Vector2 RotationOffset;

    /// <summary>The strength of the sway by speed.</summary>
    public Curve ReactionCurve = Curve.Linear(0, 0, 1, 1);
    public float ReactionSpeed;

    /// <summary>How much of the sway a piece gets, by its relative height in the stack.</summary>
    public Curve StackOffsetCurve = Curve.Linear(0, 0, 1, 1);
    public float MaxOffsetDistance;
    public float MaxOffsetHorizontalDistance;
    public int Capacity;

    public override void Clone(IComponent from)
    {
        var source = (GoodsStackViewInertiaConfigComponent)from;
        VerticalShake = source.VerticalShake;
        VerticalShakeFrequencyMultiplyer = source.VerticalShakeFrequencyMultiplyer;
        HorizontalFrequencyMultiplyer = source.HorizontalFrequencyMultiplyer;
        (PositionOffset, RotationOffset) = (source.PositionOffset, source.RotationOffset);
        (ReactionCurve, ReactionSpeed) = (source.ReactionCurve, source.ReactionSpeed);
        (StackOffsetCurve, Capacity) = (source.StackOffsetCurve, source.Capacity);
        MaxOffsetDistance = source.MaxOffsetDistance;
        MaxOffsetHorizontalDistance = source.MaxOffsetHorizontalDistance;
    }
}
