namespace Components;

/// <summary>How the visual-debug view shows itself: the test shape it draws when it starts listening, and its alert.</summary>
public sealed class VisualDebugComponent : BaseComponent, IClientSide
{
    public DebugCommandsShapeType ShapeType;
    public ShapeColor Color;
    public float length;
    public float Radius;
    public float Duration;

    /// <summary>The on-screen notice that says whether this client listens, or how many others do.</summary>
    public SceneObject? AlertTemplate;

    public bool Enable = true;

    public override void Clone(IComponent from)
    {
        var source = (VisualDebugComponent)from;
        (ShapeType, Color, length, Radius, Duration, AlertTemplate, Enable) = (
            source.ShapeType,
            source.Color,
            source.length,
            source.Radius,
            source.Duration,
            source.AlertTemplate,
            source.Enable
        );
    }
}

/// <summary>Marks an entity that listens to visual-debug output.</summary>
public sealed class VisualDebugListenerTagComponent : PoolableComponent, IClientSide;
