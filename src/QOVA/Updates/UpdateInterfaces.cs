namespace QOVAFramework.Core;

/// <summary>Marks a system that takes part in the update modules.</summary>
public interface IRegisterUpdatable;

/// <summary>A system that runs every frame.</summary>
public interface IUpdatable : IRegisterUpdatable
{
    void UpdateLocal();
}

/// <summary>A system that runs in the late phase of every frame.</summary>
public interface ILateUpdatable : IRegisterUpdatable
{
    void UpdateLateLocal();
}

/// <summary>A system that runs on every fixed step.</summary>
public interface IFixedUpdatable : IRegisterUpdatable
{
    void FixedUpdateLocal();
}

/// <summary>Limits a system's updates to one per interval. Missed intervals are not caught up.</summary>
public interface IUpdateWithInterval
{
    long IntervalInMilliseconds { get; }
}
