namespace Components;

/// <summary>Terms of the clan screen's own dialog.</summary>
public sealed class ClanWindowComponent : BaseComponent
{
    public string? DialogDescriptionLocalizeTerm;
    public string? DialogOkButtonLocalizeTerm;
}
