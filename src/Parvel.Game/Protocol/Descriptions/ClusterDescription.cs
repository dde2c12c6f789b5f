namespace Parvel;

/// <summary>A region that servers run in. The table stays empty on a client, whose regions come from its configuration.</summary>
public sealed class ClusterDescription : EnumItem
{
    private ClusterDescription(string id)
        : base(id, Enum.Count) { }

    public static Enum<ClusterDescription> Enum { get; } = new();

    public static ClusterDescription? Current => Enum.ElementAtOrDefault(0);
    public static ClusterDescription? FirstOther => Enum.ElementAtOrDefault(1);
    public static ClusterDescription? Center => FirstOther;

    /// <exception cref="ArgumentException">An id is repeated.</exception>
    public static void Init(string currentId, IEnumerable<string> regionIds)
    {
        foreach (var id in regionIds.Prepend(currentId))
            Enum.Add(new(id));
    }
}
