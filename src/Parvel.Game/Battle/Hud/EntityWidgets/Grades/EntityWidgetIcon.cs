namespace Components;

/// <summary>The portrait on a widget.</summary>
public sealed class EntityWidgetIcon : Behaviour
{
    public required Image image { get; init; }

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;
}

public static class HeroPortraits
{
    /// <summary>The hero's picture as that class, in its player's skin; null for a class that has no description.</summary>
    public static Sprite? PortraitAs(this EntityRef hero, int classId)
    {
        if (hero.World?.GetSingleComponent<ClassDescriptionsComponent>()?.Find(classId) is not { } description)
            return null;

        var skinId = hero.GetCharacterMetaComponent()?.SkinsMetaData?.GetValueOrDefault(classId) ?? 0;
        description.TryGetSkinDataByID(skinId, out var skin);
        return skin.descriptionData.Icon ?? description.defaultSkinDescription.descriptionData.Icon;
    }
}
