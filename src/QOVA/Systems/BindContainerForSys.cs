namespace QOVAFramework.Core;

/// <summary>The bind container of a system type: the reactions that the generator found on it, in order.</summary>
internal sealed class BindContainerForSys(ISystemSetter[] reactions) : ISystemSetter
{
    public void BindSystem(ISystem system)
    {
        foreach (var reaction in reactions)
            reaction.BindSystem(system);
    }

    public void UnBindSystem(ISystem system)
    {
        foreach (var reaction in reactions)
            reaction.UnBindSystem(system);
    }
}
