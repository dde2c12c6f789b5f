namespace QOVAFramework.Core;

/// <summary>Who is behind an entity.</summary>
public static class EntityExtension
{
    public static bool IsBot(this EntityRef entity) => entity.ContainsMask<AIBehaviourComponent>();

    /// <summary>The entity to which a dealer's action is credited: its oldest character ancestor, else its user, else itself.</summary>
    public static EntityRef GetSourceOwner(this EntityRef dealer)
    {
        var source = dealer.TryGetAbilityOwner(out var user) ? user : dealer;
        if (!source.TryGetQovaComponent(out HeritageInfoComponent? heritage))
            return source;

        var ancestor = Array.Find(heritage.HeritageStack, entry => entry.ContainsComponent<CharacterTagComponent>());
        return !ancestor.IsEmpty() && source.World.TryGetEntityByID(ancestor.Guid, out var character)
            ? character
            : source;
    }
}
