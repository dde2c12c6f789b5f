namespace QOVAFramework.Core;

/// <summary>Marks a value type as a command that can be sent to one entity.</summary>
public interface ICommand;

/// <summary>Marks a command that can also be sent to the world.</summary>
public interface IGlobalCommand : ICommand;
