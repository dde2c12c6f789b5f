namespace QOVAFramework.Core;

/// <summary>The generated list of one assembly's components and systems.</summary>
public interface ITypeRegistration
{
    void Register(TypeRegistry types);
}
