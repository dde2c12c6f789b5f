/*
 * Gives the mentions of one container name the same object, so that modules can refer to
 * containers in any order. Get creates and registers containers but only notes the names of
 * parents; LinkParents turns those names into references and must run once, after the last Get,
 * because a second run would append the parents again.
 */
namespace Parvel.Content;

/// <summary>The named containers while content is being defined, when a parent may not exist yet.</summary>
internal sealed class ContainerLibrary(AssetCatalogue catalogue)
{
    private readonly Dictionary<string, EntityContainer> byName = [];
    private readonly List<(ActorReferenceContainer Child, string Parent)> inheritances = [];

    public T Get<T>(string name, string[] parents)
        where T : EntityContainer, new()
    {
        if (!byName.TryGetValue(name, out var known))
        {
            var created = new T { Name = name };
            catalogue.Add(name, () => created);
            byName[name] = known = created;
        }

        // The match is exact: a name first made as a StatusContainer cannot be fetched as its base
        // type.
        if (known.GetType() != typeof(T))
            throw new InvalidOperationException(
                $"'{name}' is named both as {known.GetType().Name} and as {typeof(T).Name}."
            );

        inheritances.AddRange(parents.Select(parent => ((ActorReferenceContainer)known, parent)));
        return (T)known;
    }

    public void LinkParents()
    {
        // When two modules name the same parent for a child, Distinct links it once.
        foreach (var (child, name) in inheritances.Distinct())
        {
            var parent =
                byName.GetValueOrDefault(name)
                ?? throw new InvalidOperationException(
                    $"'{child.Name}' inherits from '{name}', which nothing defines."
                );
            child.References = [.. child.References, parent];
        }
    }
}
