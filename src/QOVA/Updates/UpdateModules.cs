namespace QOVAFramework.Core;

/// <summary>Runs the frame updates.</summary>
public sealed class UpdateModule(INow now) : UpdateModuleBase<IUpdatable>(now)
{
    protected override void Run(IUpdatable updatable) => updatable.UpdateLocal();
}

/// <summary>Runs the late updates.</summary>
public sealed class UpdateModuleLate(INow now) : UpdateModuleBase<ILateUpdatable>(now)
{
    protected override void Run(ILateUpdatable updatable) => updatable.UpdateLateLocal();
}

/// <summary>Runs the fixed-step updates.</summary>
public sealed class UpdateModuleFixed(INow now) : UpdateModuleBase<IFixedUpdatable>(now)
{
    protected override void Run(IFixedUpdatable updatable) => updatable.FixedUpdateLocal();
}
