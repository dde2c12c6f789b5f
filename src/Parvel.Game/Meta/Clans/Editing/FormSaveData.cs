namespace Components;

/// <summary>The clan's values as last loaded into the form, which the reset button brings back.</summary>
public sealed record FormSaveData
{
    public string? LanguageId { get; init; }
    public string? JoinTypeId { get; init; }
    public string? Name { get; init; }
    public string? Flag { get; init; }
    public string? Description { get; init; }
    public string? Icon { get; init; }
    public string? Tag { get; init; }
}
