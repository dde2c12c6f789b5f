namespace Utilities;

/// <summary>A flag computed from child flags; without children it has its default value.</summary>
public abstract class CompositeFlag(bool defaultValue) : IFlag
{
    private readonly List<IFlag> flags = [];

    public event Action? ValueChanged;

    public bool Value { get; private set; } = defaultValue;

    public bool DefaultValue
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ProcessChanged();
        }
    } = defaultValue;

    public void AddFlag(IFlag flag)
    {
        flags.Add(flag);
        flag.ValueChanged += ProcessChanged;
        ProcessChanged();
    }

    public void RemoveFlag(IFlag flag)
    {
        if (!flags.Remove(flag))
            return;

        flag.ValueChanged -= ProcessChanged;
        ProcessChanged();
    }

    /// <summary>Drops this flag's subscribers. It keeps following its children.</summary>
    public void Clear() => ValueChanged = null;

    protected abstract bool RecalculateValue(IReadOnlyList<IFlag> children);

    private void ProcessChanged()
    {
        var value = flags.Count > 0 ? RecalculateValue(flags) : DefaultValue;
        if (value == Value)
            return;

        Value = value;
        ValueChanged?.Invoke();
    }
}

/// <summary>True while every child is.</summary>
public sealed class AndFlag(bool defaultValue) : CompositeFlag(defaultValue)
{
    protected override bool RecalculateValue(IReadOnlyList<IFlag> children) => children.All(flag => flag.Value);
}

/// <summary>True while some child is.</summary>
public sealed class OrFlag(bool defaultValue) : CompositeFlag(defaultValue)
{
    protected override bool RecalculateValue(IReadOnlyList<IFlag> children) => children.Any(flag => flag.Value);
}

/// <summary>The opposite of its first child.</summary>
public sealed class NotFlag(bool defaultValue) : CompositeFlag(defaultValue)
{
    protected override bool RecalculateValue(IReadOnlyList<IFlag> children) => !children[0].Value;
}
