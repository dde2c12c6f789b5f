namespace QOVAFramework.Engine;

[Identifiers("Default", "Upgrade")]
public sealed partial class AfterLifeIdentifier : IdentifierContainer;

public static class AfterLifeExtensions
{
    /// <summary>Whether the index is among the identifiers; an empty list accepts only the default after-life.</summary>
    public static bool CheckAfterLifeIdentifiers(this AfterLifeIdentifier[] identifiers, int afterLifeIndex) =>
        identifiers.Length == 0
            ? afterLifeIndex == AfterLifeIdentifierMap.Default
            : Array.Exists(identifiers, identifier => identifier.Id == afterLifeIndex);
}
