namespace Parvel;

/// <summary>One piece of a tooltip. Each kind has a part of the window that shows it.</summary>
public interface ITooltipData;

/// <param name="Title">A term.</param>
public readonly record struct TooltipTitle(string Title) : ITooltipData;

/// <param name="Name">Shown as it stands.</param>
public readonly record struct TooltipNameTitle(string Name) : ITooltipData;

/// <summary>A paragraph, after an optional prefix and a colon. Both are terms.</summary>
public readonly record struct TooltipDescription(string? Prefix, string Description) : ITooltipData;

public readonly record struct TooltipCheckbox(string Title, bool IsOn) : ITooltipData;

public readonly record struct TooltipSkillInfoData(string skillName, string skillDescription) : ITooltipData;

public readonly record struct TooltipPassiveSkillInfoData(string skillName, string skillDescription) : ITooltipData;

/// <summary>A row of figures, each beside its icon.</summary>
public readonly record struct TooltipStatsInfoData((AssetReference Icon, string Text)[]? StatsData) : ITooltipData;

/// <summary>A list of figures, each beside its name.</summary>
public readonly record struct TooltipStatsTextInfoData(StatDescriptionData[]? StatsData) : ITooltipData;

public readonly record struct TooltipResourceData(string text, AssetReference icon);

public readonly record struct TooltipResourcesCount(TooltipResourceData[] TooltipResourcesData) : ITooltipData;
