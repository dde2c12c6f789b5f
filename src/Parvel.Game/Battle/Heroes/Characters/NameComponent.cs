namespace Components;

/// <summary>An entity's authored display name.</summary>
public sealed class NameComponent : PoolableComponent, IClientSide
{
    public FormattedString Name;

    /// <summary>The name in analytics events.</summary>
    public string? Dev2DevName;

    public override void Clone(IComponent from)
    {
        var source = (NameComponent)from;
        Name = source.Name;
        Dev2DevName = source.Dev2DevName;
    }

    public override void Release() => Name = default;
}

public static class NameExtensions
{
    /// <summary>The player's nickname, else the authored name, else nothing.</summary>
    public static string? GetUIName(this EntityRef entity)
    {
        if (entity.TryGetQovaComponent(out NicknameComponent? nickname))
            return nickname.Name;

        return entity.TryGetQovaComponent(out NameComponent? name) ? name.Name.ToString(entity) : null;
    }
}
