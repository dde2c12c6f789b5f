/*
 * Turns authored class entries into dictionaries keyed for lookup at runtime: category to class
 * ids, and class id to team limit.
 */
namespace QOVAFramework.Engine;

/// <summary>Puts a class into a category.</summary>
public sealed record ClassCategoryInfo(ClassCategory Category, ClassIdentifier Identifier);

/// <summary>How many members of one team may play a class.</summary>
public sealed record ClassLimitInfo(ClassIdentifier Identifier, int Limit);

public partial class ClassCategoriesConfigComponentBluePrint
{
    public List<ClassCategoryInfo> Categories = [];

    /// <summary>
    /// Each entry is emitted twice, under its own category and under AllClasses, so a Tank entry
    /// with id 7 gives Tank [7] and AllClasses [7]. Duplicates are kept: a class in two categories
    /// stands twice in AllClasses.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.ClassesCategories = Categories
            .SelectMany(entry => new[] { entry, entry with { Category = ClassCategory.AllClasses } })
            .GroupBy(entry => entry.Category, entry => entry.Identifier.Id)
            .ToDictionary(group => group.Key, group => group.ToList());
}

public partial class ClassesLimitsSettingsComponentBluePrint
{
    public List<ClassLimitInfo> Limits = [];

    /// <summary>
    /// A class listed twice makes ToDictionary throw.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.Limits = Limits.ToDictionary(entry => entry.Identifier.Id, entry => entry.Limit);
}
