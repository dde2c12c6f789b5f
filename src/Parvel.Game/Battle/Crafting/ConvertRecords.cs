namespace Components;

/// <summary>One cost of a conversion.</summary>
/// <param name="ResourceSourceType">Who pays: 0 the user, 1 the target, 2 the faction, 3 the team slot.</param>
public record struct ConvertFromResourceData(
    [Field(0)] int FromResourceId,
    [Field(1)] int Cost,
    [Field(2)] int ResourceSourceType
);

/// <summary>A condition of a conversion, and the title under which it is shown.</summary>
public record struct ConvertPredicate([Field(0)] IPredicate? Predicate, [Field(1)] string? Title);
