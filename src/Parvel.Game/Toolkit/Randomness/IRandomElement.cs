namespace Utilities;

/// <summary>A candidate of a weighted choice.</summary>
public interface IRandomElement
{
    int Weight { get; }
}
