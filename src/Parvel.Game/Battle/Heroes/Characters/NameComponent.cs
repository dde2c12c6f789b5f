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
    public static string? GetShownName(this EntityRef entity) => entity.GetShownWords()?.ToString(entity);

    /// <summary>
    /// <see cref="GetShownName"/> as words that a text kept on screen writes again in the language that the player
    /// switches to: a nickname as it stands, an authored name with its counters taken now, "You" as its term.
    /// </summary>
    public static FormattedString? GetShownWords(this EntityRef entity)
    {
        FormattedString? words =
            entity.TryGetQovaComponent(out NicknameComponent? nickname) ? nickname.Name
            : entity.TryGetQovaComponent(out NameComponent? name) ? name.Name.Settled(entity)
            : null;
        return string.IsNullOrEmpty(words?.ToString(entity)) && entity.ContainsMask(QMasks.MainCharacterTagComponent)
            ? new FormattedString(UnnamedSelfTerm, FormattedStringType.Localized)
            : words;
    }
}
