/*
 * Ties the shared walk of UpdateModuleBase to three phases, with one sealed module each for the
 * frame, late and fixed updates. A module supplies only the innermost record, the one that calls
 * the system; the base wraps it in the owner check and the interval limit, so it is reached only
 * when both let it through.
 */
namespace QOVAFramework.Core;

/// <summary>Runs the frame updates.</summary>
public sealed class UpdateModule(INow now) : UpdateModuleBase<IUpdatable>(now)
{
    protected override IUpdateRecord CreateBaseRecord(IUpdatable updatable) => new UpdateRecord(updatable);

    private sealed class UpdateRecord(IUpdatable updatable) : IUpdateRecord
    {
        public bool Update()
        {
            updatable.UpdateLocal();
            // True makes the walk report a timing; a wrapping record that skips the system returns
            // false instead.
            return true;
        }
    }
}

/// <summary>Runs the late updates.</summary>
public sealed class UpdateModuleLate(INow now) : UpdateModuleBase<ILateUpdatable>(now)
{
    protected override IUpdateRecord CreateBaseRecord(ILateUpdatable updatable) => new LateUpdateRecord(updatable);

    private sealed class LateUpdateRecord(ILateUpdatable updatable) : IUpdateRecord
    {
        public bool Update()
        {
            updatable.UpdateLateLocal();
            return true;
        }
    }
}

/// <summary>Runs the fixed-step updates.</summary>
public sealed class UpdateModuleFixed(INow now) : UpdateModuleBase<IFixedUpdatable>(now)
{
    protected override IUpdateRecord CreateBaseRecord(IFixedUpdatable updatable) => new FixedUpdateRecord(updatable);

    private sealed class FixedUpdateRecord(IFixedUpdatable updatable) : IUpdateRecord
    {
        public bool Update()
        {
            updatable.FixedUpdateLocal();
            return true;
        }
    }
}
