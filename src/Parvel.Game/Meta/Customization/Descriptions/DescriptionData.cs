namespace Parvel;

/// <summary>A picture with the terms of a name and a description.</summary>
public record struct DescriptionData(Sprite? Icon, string Name, string Description);

/// <summary>A picture and a name, with a description whose figures come from counters.</summary>
public record struct FormatedDescriptionData(Sprite? Icon, string Name, EngineFormattedString Description);

/// <summary>One line of figures under a skill.</summary>
public record struct StatDescriptionData(string StatKey, string StatValue);

/// <summary>How one of a class's abilities is presented.</summary>
public record struct SkillDescriptionData(
    AbilityTypeIdentifier identifier,
    FormatedDescriptionData descriptionData,
    StatDescriptionData[] stats
);
