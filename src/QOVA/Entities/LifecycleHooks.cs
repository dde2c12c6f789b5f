namespace QOVAFramework.Core;

/// <summary>A component that sets itself up when its entity initialises, or when it joins an initialised one.</summary>
public interface IInitable
{
    void Init();
}

/// <summary>A component or system that has work to do once its whole entity is initialised.</summary>
public interface IAfterEntityInit
{
    void AfterEntityInit();
}

/// <summary>A component or system that catches up with the server, as the last step of initialisation.</summary>
public interface ILagCompensationCall
{
    void OnLagCompensation();
}

/// <summary>A system that is told of its entity's destruction while the entity is still whole.</summary>
public interface IBeforeDisposeSystem
{
    void BeforeDispose();
}

/// <summary>Marks a component or system that its entity keeps during its after-life.</summary>
public interface IAfterLife;
