namespace QOVAFramework.Serialization;

/// <summary>The generated list of one assembly's records, union members, network commands and component resolvers.</summary>
public interface IWireRegistration
{
    void Register(WireTypes types);
}
