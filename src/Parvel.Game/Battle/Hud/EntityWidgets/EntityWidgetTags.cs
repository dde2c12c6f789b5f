namespace Components;

/// <summary>On a widget: it turns to the local hero as soon as there is one.</summary>
public sealed class MainCharacterWidgetTargetComponent : BaseComponent;

/// <summary>On an entity: its widget is shown enlarged.</summary>
public sealed class LargeUIWidgetTagComponent : PoolableComponent, IClientSide;
