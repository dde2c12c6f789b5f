namespace Components;

/// <summary>The protective domes that cover an entity.</summary>
public sealed class ProtectiveDomeSourceHolderComponent : BaseComponent
{
    /// <summary>Who raised each dome, by the dome's GUID.</summary>
    public Dictionary<Guid, Guid> Sources = [];
}
