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
    /// <summary>For the player's own hero before the player has chosen a name, as in the tutorial of a first launch.</summary>
    public const string UnnamedSelfTerm = "Widget_You";

    /// <summary>The player's nickname, else the authored name, else nothing.</summary>
    public static string? GetUIName(this EntityRef entity)
    {
        if (entity.TryGetQovaComponent(out NicknameComponent? nickname))
            return nickname.Name;

        return entity.TryGetQovaComponent(out NameComponent? name) ? name.Name.ToString(entity) : null;
    }

    /// <summary>The name that the battle's HUD shows: <see cref="GetUIName"/>, or "You" on the player's own unnamed hero.</summary>
    public static string? GetShownName(this EntityRef entity)
    {
        var name = entity.GetUIName();
        return string.IsNullOrEmpty(name) && entity.ContainsMask(QMasks.MainCharacterTagComponent)
            ? Localization.Translate(UnnamedSelfTerm)
            : name;
    }
}
