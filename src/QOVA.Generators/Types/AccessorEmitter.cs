namespace QOVA.Generators.Types;

/// <summary>Writes <c>entity.GetX()</c>, <c>context.GetX</c> and <c>QMasks.X</c> for every component type X.</summary>
/// <remarks>They are extension members, so that every assembly can add its own.</remarks>
internal static class AccessorEmitter
{
    public static string Emit(IReadOnlyList<TypeModel> components)
    {
        var code = SourceWriter
            .ForFile()
            .Line("using System.Runtime.CompilerServices;")
            .Line()
            .Line("namespace QOVAFramework.Core;")
            .Line();

        code.Open("public static class EntityComponentExtentions");
        foreach (var type in components)
        {
            code.Line("[MethodImpl(MethodImplOptions.AggressiveInlining)]");
            code.Line(
                $"{AccessOf(type)} static {type.FullName} Get{type.Name}<TEntity>(this TEntity entity) "
                    + $"where TEntity : IEntity => EntityExtensions.ReadSlot<TEntity, {type.FullName}>(entity);"
            );
        }
        code.Close().Line();

        code.Open("public static class ComponentContextSlots").Open("extension(ComponentContext context)");
        foreach (var type in components)
            code.Line($"{AccessOf(type)} {type.FullName} Get{type.Name} => context.Get<{type.FullName}>();");
        code.Close().Close().Line();

        code.Open("public static class ComponentMasks").Open("extension(QMasks)");
        foreach (var type in components)
            code.Line($"{AccessOf(type)} static QOVAMask {type.Name} => MaskOf<{type.FullName}>.Value;");
        code.Close().Close().Line();

        // Each mask is looked up once and then read as a static field, since the systems read them every frame.
        return code.Open("file static class MaskOf<T> where T : IComponent")
            .Line("public static readonly QOVAMask Value = QMasks.GetMask<T>();")
            .Close()
            .ToString();
    }

    private static string AccessOf(TypeModel type) => type.IsExported ? "public" : "internal";
}
