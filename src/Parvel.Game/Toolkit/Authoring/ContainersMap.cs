using System.Collections.Frozen;

[assembly: Registration(typeof(ContainersMap.Names))]

namespace QOVAFramework.Core;

/// <summary>Turns the container ids of snapshots and commands back into names. The names are generated from Containers.txt.</summary>
public static partial class ContainersMap
{
    /// <summary>The name of every entity container, by its hash.</summary>
    public static FrozenDictionary<int, string> Map { get; } =
        ListNames().ToFrozenDictionary(IndexGenerator.GetIndexForString);

    /// <summary>Hands the map to the framework, which cannot refer to the game.</summary>
    internal sealed class Names : IContainerNames
    {
        IReadOnlyDictionary<int, string> IContainerNames.Map => Map;
    }
}
