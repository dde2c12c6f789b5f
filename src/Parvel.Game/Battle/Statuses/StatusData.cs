namespace Components;

[Flags]
public enum StatusSettings
{
    /// <summary>Lasts until it is removed.</summary>
    Infinity = 1,
    IsUnique = 2,
}

/// <summary>One status and the modifiers that apply while it lasts. Two are equal when they are the same kind of status.</summary>
public sealed class StatusData : IEquatable<StatusData>
{
    [Field(0)]
    public StatusSettings StatusSettings;

    [Field(1)]
    public int statusID;

    /// <summary>The ability that granted it.</summary>
    [Field(2)]
    public Guid Dealer;

    /// <summary>In seconds.</summary>
    [Field(3)]
    public float Timeout;

    [Field(4)]
    public List<ModifierWithData>? Modifiers;

    public bool IsInfinite => (StatusSettings & StatusSettings.Infinity) != 0;

    /// <summary>A copy that shares the list of modifiers.</summary>
    public StatusData Clone() => (StatusData)MemberwiseClone();

    public bool Equals(StatusData? other) => other?.statusID == statusID;

    public override bool Equals(object? obj) => Equals(obj as StatusData);

    public override int GetHashCode() => statusID;

    public override string ToString() =>
        $"Status(id:{statusID}|Dealer:{Dealer}|Timeout:{Timeout}|Settings:{StatusSettings}|Modifiers count:{Modifiers?.Count ?? 0})";
}
