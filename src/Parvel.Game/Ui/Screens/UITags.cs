namespace Components;

/// <summary>Marks an entity as an open screen or widget, and says which.</summary>
public sealed class UITagComponent : PoolableComponent, IClientSide
{
    public UIIdentifier? UIIdentifier;

    public int Id => UIIdentifier?.Id ?? 0;

    public override void Clone(IComponent from) => UIIdentifier = ((UITagComponent)from).UIIdentifier;

    public override void Release() => UIIdentifier = null;
}

/// <summary>The UI counts as a window.</summary>
public sealed class UIWindowTagComponent : PoolableComponent, IClientSide;

/// <summary>The UI is a full screen, and takes part in the screen stack.</summary>
public sealed class UIScreenTagComponent : PoolableComponent, IClientSide;

/// <summary>The battle's main UI, which entity widgets wait for.</summary>
public sealed class MainUITagComponent : PoolableComponent;

public sealed class UIManagerTagComponent : PoolableComponent, IClientSide;

/// <summary>The entity is destroyed by <see cref="HideAllUICommand"/>.</summary>
public sealed class HideAllUITagComponent : PoolableComponent, IClientSide;

public sealed class HideEntityWidgetByPredicateTagComponent : PoolableComponent, IClientSide;

public sealed class UIWidgetIndexedComponent : BaseComponent;

public static class UITagExtensions
{
    extension(EntityRef entity)
    {
        /// <summary>The identifier of the UI that the entity is; 0 when it is none.</summary>
        public int UiId => entity.TryGetQovaComponent(out UITagComponent tag) ? tag.Id : 0;
    }
}
