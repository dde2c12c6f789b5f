using System.Globalization;
using System.Reflection;

namespace QOVAFramework.Serialization;

/// <summary>
/// The union of the components' data records. Its keys come from a plain list that the game embeds,
/// one "key ComponentName" a line, so that a component does not have to declare its own.
/// </summary>
internal sealed class IDataFormatter() : UnionFormatter<IData>(ReadMembers(), nameof(IData))
{
    private const string KeyList = "ComponentDataKeys.txt";

    private static UnionTable ReadMembers()
    {
        var resolvers = WireTypes.All.ComponentResolvers;
        var members = new UnionTable();
        foreach (var line in WireTypes.All.Assemblies.SelectMany(ReadKeyList))
        {
            if (line.Split(' ') is not [var key, var name])
                throw new InvalidDataException($"{KeyList} has a malformed line: \"{line}\".");
            if (resolvers.TryGetValue(IndexGenerator.GetIndexForString(name), out var resolver))
                members.Add(int.Parse(key, CultureInfo.InvariantCulture), resolver.GetNestedType("Data")!);
        }
        return members;
    }

    private static IEnumerable<string> ReadKeyList(Assembly assembly)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(KeyList) ?? Stream.Null);
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
