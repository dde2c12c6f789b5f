namespace QOVAFramework.Engine;

/// <summary>An authored choice of one component type, named by its blueprint. Two masks of one name are equal.</summary>
public sealed class InspectorComponentMask(string componentMask) : IEquatable<InspectorComponentMask>
{
    /// <summary>The name of the chosen component's blueprint.</summary>
    public string ComponentMask = componentMask;

    private int hash;

    /// <summary>The type hash of every component that has a blueprint, by the blueprint's name; built on first use.</summary>
    public IReadOnlyDictionary<string, int> ComponentNameToId =>
        field ??= new BluePrintsProvider().ComponentHashesByName();

    /// <summary>The names that may be chosen, in the registry's order; built on first use.</summary>
    public IReadOnlyList<string> ComponentNames =>
        field ??= [.. new BluePrintsProvider().Components.Values.Select(bluePrint => bluePrint.Name)];

    public static InspectorComponentMask Of<T>()
        where T : IComponent => new(typeof(T).Name + "BluePrint");

    /// <summary>Looks the name up again; a name that no blueprint has gives 0.</summary>
    public void UpdateMask() => hash = ComponentNameToId.GetValueOrDefault(ComponentMask);

    public int GetComponentHash()
    {
        UpdateMask();
        return hash;
    }

    public bool Equals(InspectorComponentMask? other) =>
        other is not null && string.Equals(ComponentMask, other.ComponentMask, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as InspectorComponentMask);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(ComponentMask);

    public override string ToString() => ComponentMask;
}
