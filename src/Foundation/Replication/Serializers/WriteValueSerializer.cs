/*
 * Builds the reply by recursion: composites become maps by child key, dictionaries maps by number,
 * lists keep their order and leaves convert themselves. Children that the policy leaves out get no
 * entry.
 */
using System.Globalization;

namespace Foundation;

/// <summary>Turns a data tree into the reply from which a <see cref="ReadValueSerializer"/> fills its like.</summary>
public sealed class WriteValueSerializer : IInOutDataVisitor<IPolicy, IValue>
{
    public IValue Write(IData data, IPolicy policy) => data.Visit(this, policy);

    public IValue Visit(IPrimitiveDataProvider data, IPolicy policy) => ((ILeafValue)data).ToValue();

    public IValue Visit<T>(ICompositeDataProvider<T> data, IPolicy policy)
        where T : IData =>
        new DictionaryValue(
            data.Accepted(policy)
                .ToDictionary(child => data.GetKey(child.Index), child => Write(data[child.Index], child.Policy))
        );

    /// <summary>
    /// Map keys are text, so entry 12 is stored under "12"; the invariant culture keeps that text
    /// independent of the machine's settings, and ReadValueSerializer turns it back into a number.
    /// </summary>
    public IValue Visit<T>(IDictionaryDataProvider<T> data, IPolicy policy)
        where T : IData =>
        new DictionaryValue(
            data.ToDictionary(
                entry => entry.Key.ToString(CultureInfo.InvariantCulture),
                entry => Write(entry.Value, policy)
            )
        );

    public IValue Visit<T>(IListDataProvider<T> data, IPolicy policy)
        where T : IData => new ListValue([.. data.Select(item => Write(item, policy))]);
}
