namespace Components;

/// <summary>The stretch of ground, in x and z, that the map's picture shows.</summary>
public sealed class MinimapAnchorComponent : BaseComponent, IClientSide
{
    public Vector2 BottomLeftAnchor;
    public Vector2 TopRightAnchor;

    public override void Clone(IComponent from)
    {
        var source = (MinimapAnchorComponent)from;
        (BottomLeftAnchor, TopRightAnchor) = (source.BottomLeftAnchor, source.TopRightAnchor);
    }
}

/// <summary>An entity that a map's picture scrolls to keep in its middle.</summary>
public sealed class MinimapTargetComponent : BaseComponent, IClientSide
{
    public EntityRef Target;
    public RectTransform? MapRectTransform;

    /// <summary>Map units to a metre, along x and z.</summary>
    public Vector2 MapCoeff;

    public override void Clone(IComponent from)
    {
        var source = (MinimapTargetComponent)from;
        (MapRectTransform, MapCoeff) = (source.MapRectTransform, source.MapCoeff);
    }
}

/// <summary>Marks the rectangle in which icons and pings are drawn. The world's origin lies on its own.</summary>
public sealed class MinimapRectTransformComponent : Behaviour
{
    public RectTransform RectTransform => SceneObject.Require<RectTransform>();
}
