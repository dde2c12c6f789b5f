/*
 * Carries global and network commands to the systems that bound themselves to the command's type.
 * Binding files a listener in listenersService under its system and closed interface type, and
 * sending looks that same type up and calls each listener in turn on the caller's stack. The
 * component events of the world share this service.
 */
namespace QOVAFramework.Core;

public sealed partial class World
{
    private readonly ListenersService listenersService = new();

    internal ListenersService Listeners => listenersService;

    /// <summary>Delivers a command, at once, to every system of the world that reacts to its type.</summary>
    public void Command<T>(T command)
        where T : struct, IGlobalCommand
    {
        // A command without listeners is dropped silently; it is not kept for a system that binds
        // later.
        if (!listenersService.TryGetListeners<IReactGlobalCommand<T>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.CommandGlobalReact(command);
    }

    public void NetworkCommand<T>(T command, NetworkCommandContext context)
        where T : struct, INetworkCommand
    {
        if (!listenersService.TryGetListeners<IReactGlobalNetworkCommand<T>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.CommandGlobalNetworkReact(command, context);
    }

    public void BindReactGlobalCommand<T>(ISystem system, IReactGlobalCommand<T> listener)
        where T : struct, IGlobalCommand => listenersService.AddListener(system, listener);

    /// <summary>
    /// System and interface type together identify the binding, so the listener itself is not
    /// needed.
    /// </summary>
    public void UnbindReactGlobalCommand<T>(ISystem system)
        where T : struct, IGlobalCommand => listenersService.RemoveListener<IReactGlobalCommand<T>>(system);

    public void BindReactGlobalNetworkCommand<T>(ISystem system, IReactGlobalNetworkCommand<T> listener)
        where T : struct, INetworkCommand => listenersService.AddListener(system, listener);

    public void UnbindReactGlobalNetworkCommand<T>(ISystem system)
        where T : struct, INetworkCommand => listenersService.RemoveListener<IReactGlobalNetworkCommand<T>>(system);
}
