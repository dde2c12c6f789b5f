namespace QOVAFramework.Engine;

/// <summary>An authored set of up to six component types, named by their blueprints.</summary>
public sealed class ConfigurableComponentMask
{
    public List<string> ComponentMask = [];

    /// <summary>The type hash of every component, by the name of its blueprint.</summary>
    public static IReadOnlyDictionary<string, int> ComponentNameToId =>
        field ??= new BluePrintsProvider().ComponentHashesByName();

    /// <summary>The names of every component blueprint, in the registry's order; built on first use and kept.</summary>
    public IReadOnlyList<string> ComponentNames =>
        field ??= [.. new BluePrintsProvider().Components.Values.Select(bluePrint => bluePrint.Name)];

    /// <summary>The mask of the given component types.</summary>
    public static ConfigurableComponentMask Of(params IEnumerable<Type> components) =>
        new() { ComponentMask = [.. components.Select(component => component.Name + "BluePrint")] };

    /// <summary>Writes the hashes of the known names from the front of the array, as far as it has room.</summary>
    public static void FillArray(List<string> names, int[] typeHashes)
    {
        var count = 0;
        foreach (var name in names)
        {
            if (count < typeHashes.Length && ComponentNameToId.TryGetValue(name, out var hash))
                typeHashes[count++] = hash;
        }
    }

    /// <summary>Drops the names that a filter mask has no room for.</summary>
    public void UpdateMask()
    {
        if (ComponentMask.Count > FilterMask.Capacity)
            ComponentMask.RemoveRange(FilterMask.Capacity, ComponentMask.Count - FilterMask.Capacity);
    }

    /// <summary>Overwrites the array with this mask's hashes, then zeros.</summary>
    public void GetHashTypes(int[] typeHashes)
    {
        UpdateMask();
        Array.Clear(typeHashes);
        FillArray(ComponentMask, typeHashes);
    }

    /// <summary>A new array of full length with this mask's hashes, then zeros.</summary>
    public int[] GetHashTypes()
    {
        var typeHashes = new int[FilterMask.Capacity];
        GetHashTypes(typeHashes);
        return typeHashes;
    }
}
