namespace QOVA.Generators;

/// <summary>Writes everything that exists once per component, command or system. Each family has its own folder.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class QovaGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        Types.TypesFamily.Register(context);
        Authoring.BluePrintsFamily.Register(context);
        Authoring.IdentifiersFamily.Register(context);
        Authoring.NameListsFamily.Register(context);
        Serialization.SerializationFamily.Register(context);
        Serialization.DataUnionFamily.Register(context);
    }
}
