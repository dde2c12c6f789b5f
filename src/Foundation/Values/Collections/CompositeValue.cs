namespace Foundation;

/// <summary>A node that holds other nodes, and so has no scalar form but always reads as pairs.</summary>
public abstract class CompositeValue : Value
{
    public abstract override IEnumerable<KeyValuePair<IValue, IValue>> AsMap();

    public override IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => AsMap();
}
