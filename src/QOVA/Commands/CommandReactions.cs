namespace QOVAFramework.Core;

/// <summary>A system that reacts to a command sent to its own entity.</summary>
public interface IReactCommand<T>
    where T : struct, ICommand
{
    void CommandReact(T command);
}

/// <summary>A system that reacts to a command sent to its world.</summary>
public interface IReactGlobalCommand<T>
    where T : struct, IGlobalCommand
{
    void CommandGlobalReact(T command);
}
