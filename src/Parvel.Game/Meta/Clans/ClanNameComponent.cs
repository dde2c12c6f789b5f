/*
 * Carries the clan's id, name and tag as numbered network fields; Set replaces all three, nulls
 * included.
 */
namespace Components;

/// <summary>The clan of a hero's player.</summary>
public sealed class ClanNameComponent : BaseComponent, INetworkComponent
{
    [Field(0)]
    public string? ID;

    [Field(1)]
    public string? Name;

    [Field(2)]
    public string? Tag;

    public void Set(string? id, string? name, string? tag) => (ID, Name, Tag) = (id, name, tag);
}
