namespace Components;

/// <summary>What a widget floats over.</summary>
public sealed class WidgetFollowTargetComponent : BaseComponent, IClientSide
{
    /// <summary>Keeps the widget from being lifted by its target's height.</summary>
    public bool IsWithoutSize;

    private Vector3 lastPosition;

    public SceneObject? Target { get; set; }
    public EntityRef TargetEntity { get; set; }

    /// <summary>Where the target is, or was last seen before it was destroyed.</summary>
    public Vector3 LastPosition => Target.IsAlive() ? lastPosition = Target.Position : lastPosition;

    /// <summary>Where in the world the widget belongs: over its target, by the widget's offset and the target's height.</summary>
    public Vector3 FloatingPoint
    {
        get
        {
            var height = IsWithoutSize ? 0 : TargetEntity.GetSizeComponent()?.Height ?? 0;
            return LastPosition + (Owner.GetWidgetFollowOffsetComponent()?.Offset ?? default) + Vector3.Up * height;
        }
    }

    public override void Clone(IComponent from) => IsWithoutSize = ((WidgetFollowTargetComponent)from).IsWithoutSize;
}

/// <summary>How far from its target a widget floats, in the world.</summary>
public sealed class WidgetFollowOffsetComponent : BaseComponent, IClientSide
{
    public Vector3 Offset;

    public override void Clone(IComponent from) => Offset = ((WidgetFollowOffsetComponent)from).Offset;
}

/// <summary>The point of the world that a notification is about.</summary>
public sealed class WidgetOriginComponent : BaseComponent, IClientSide
{
    public Vector3 Target { get; set; }
}
