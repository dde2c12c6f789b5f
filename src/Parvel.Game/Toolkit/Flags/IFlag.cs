namespace Utilities;

/// <summary>An observable yes or no.</summary>
public interface IFlag
{
    bool Value { get; }

    event Action? ValueChanged;
}
