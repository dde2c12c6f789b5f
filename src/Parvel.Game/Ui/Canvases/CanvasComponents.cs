namespace Components;

/// <summary>Publishes the canvas under which every UI opens.</summary>
public sealed class MainCanvasTagComponent : BaseComponent, IAfterEntityInit, INeedView, IClientSide
{
    public Canvas Canvas { get; private set; } = null!;

    public void AfterEntityInit()
    {
        Canvas = Owner.RequireView<Canvas>();
        Owner.World.Command(new CanvasReadyCommand());
    }
}

/// <summary>Says whether the canvas of the entity's view is sorted apart from its parent's.</summary>
public sealed class CanvasComponent : BaseComponent, IInitable, INeedView, IClientSide
{
    public bool OverrideSortingLayer;

    public Canvas? Canvas { get; private set; }

    public void Init()
    {
        if (!Owner.View.TryGetComponent<Canvas>(out var canvas))
            return;

        Canvas = canvas;
        canvas.OverrideSorting = OverrideSortingLayer;
    }

    public override void Clone(IComponent from) => OverrideSortingLayer = ((CanvasComponent)from).OverrideSortingLayer;
}

/// <summary>Two sorting orders between which the canvas of the entity's view is switched.</summary>
public sealed class CanvasLayerComponent : BaseComponent, IAfterEntityInit
{
    public int BaseLayer;
    public int SpecificLayer;
    private Canvas? canvas;

    public void AfterEntityInit() => Owner.View.TryGetComponent(out canvas);

    public void SetBaseLayer() => canvas?.SortingOrder = BaseLayer;

    public void SetSpecificLayer() => canvas?.SortingOrder = SpecificLayer;

    public override void Clone(IComponent from)
    {
        var source = (CanvasLayerComponent)from;
        (BaseLayer, SpecificLayer) = (source.BaseLayer, source.SpecificLayer);
    }
}

/// <summary>The main canvas's plane distance for each kind of player.</summary>
public sealed class UIPlaneDistanceComponent : BaseComponent
{
    public float DistanceForDefault;
    public float DistanceForCharacter;
    public float DistanceForObserver;

    public override void Clone(IComponent from)
    {
        var source = (UIPlaneDistanceComponent)from;
        DistanceForDefault = source.DistanceForDefault;
        DistanceForCharacter = source.DistanceForCharacter;
        DistanceForObserver = source.DistanceForObserver;
    }
}

/// <summary>A UI with a higher value is drawn above one with a lower.</summary>
public sealed class UIPriorityComponent : BaseComponent, IClientSide, IAfterEntityInit
{
    public int Value;

    public void AfterEntityInit() => Owner.World.GetSingleSystem<UIPrioritySystem>()?.UpdatePriority();

    public override void Clone(IComponent from) => Value = ((UIPriorityComponent)from).Value;
}
