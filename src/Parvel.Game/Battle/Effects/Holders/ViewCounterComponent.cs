namespace Components;

/// <summary>The object that stands for a counter.</summary>
public sealed record ViewCounterData(CounterBP counter, SceneObject View);

/// <summary>The objects that stand for some counters.</summary>
public sealed class ViewCounterComponent : BaseComponent
{
    public List<ViewCounterData> data = [];

    public SceneObject? GetViewByCounterID(int counterId) => data.Find(entry => entry.counter.Id == counterId)?.View;

    public override void Clone(IComponent from) => data = ((ViewCounterComponent)from).data;
}

/// <summary>The view is removed when its animation is complete.</summary>
public sealed class DeleteOnCompleteTagComponent : PoolableComponent;
