namespace QOVAFramework.Core;

/// <summary>The game's container names by hash, handed to the framework through a <see cref="RegistrationAttribute"/>.</summary>
public interface IContainerNames
{
    IReadOnlyDictionary<int, string> Map { get; }
}
