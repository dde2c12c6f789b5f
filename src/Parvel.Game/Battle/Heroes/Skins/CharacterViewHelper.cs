namespace Parvel;

/// <summary>Finds the skin that a character wears.</summary>
public static class CharacterViewHelper
{
    /// <summary>The first skin of the class that the player has brought, else its default one.</summary>
    public static SkinDescriptionObject GetSkinDataForClass(
        ClassDescriptionData description,
        CharacterMetaComponent? meta
    ) =>
        description.skinDescriptions.FirstOrDefault(skin =>
            meta?.SkinsMetaData?.ContainsValue(skin.skinIdentifier.Id) == true
        ) ?? description.defaultSkinDescription;

    /// <summary>The key of the character's battle model; empty when its class has no description.</summary>
    public static string GetSkinID(EntityRef character) =>
        DescribeBaseClass(character) is { } description
            ? GetSkinDataForClass(description, character.GetCharacterMetaComponent()).skinReference.Key
            : "";

    public static ClassDescriptionData? DescribeBaseClass(EntityRef character) =>
        character
            .World.GetSingleComponent<ClassDescriptionsComponent>()
            .Find(character.GetClassInfoComponent().GetBaseClass().ClassId);
}
