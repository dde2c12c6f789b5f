namespace QOVAFramework.Core;

/// <summary>Binds and unbinds the command and component reactions of one system type.</summary>
public interface ISystemSetter
{
    void BindSystem(ISystem system);

    void UnBindSystem(ISystem system);
}
