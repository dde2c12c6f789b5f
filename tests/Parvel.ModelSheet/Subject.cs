/*
 * Finds content by reflection and turns it into named templates that can be instantiated. Find
 * selects static members of the classes with the queried name, ValueOf reads or calls them, and
 * From converts each value, calling itself for wrapped values and sequences. Values of other types
 * yield nothing, so a whole class can be asked for without listing what is drawable.
 */
using System.Reflection;
using Engine;
using Parvel.Content;

namespace Parvel.ModelSheet;

/// <summary>Something of the content that can be pictured.</summary>
internal sealed record Subject(string Name, SceneObject Template)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The models, parts, effects and templates among a class's static properties and fields, or one of them.</summary>
    public static List<Subject> Find(string query)
    {
        var words = query.Split('.');
        // One word takes the whole class, two take one member. Names starting with '<' are
        // generated by the compiler, such as the backing fields of auto-properties, and would
        // repeat their property's value.
        var found = typeof(Model)
            .Assembly.GetTypes()
            .Where(type => type.Name == words[0])
            .SelectMany(type => type.GetMembers(Statics))
            .Where(member => !member.Name.StartsWith('<') && (words is [_] || member.Name == words[1]))
            .SelectMany(member => From(member.Name, ValueOf(member)))
            .DistinctBy(subject => subject.Name)
            .ToList();
        return found.Count > 0 ? found : throw new KeyNotFoundException($"'{query}' names no model or effect.");
    }

    private static object? ValueOf(MemberInfo member) =>
        member switch
        {
            PropertyInfo property => property.GetValue(null),
            FieldInfo field => field.GetValue(null),
            MethodInfo { IsPublic: true } method when method.ReturnType == typeof(Effect) => method.Invoke(
                null,
                [.. method.GetParameters().Select(SampleArgument)]
            ),
            _ => null,
        };

    /// <summary>
    /// Type.Missing makes Invoke use the declared default; null becomes the zero value where the
    /// parameter is a value type.
    /// </summary>
    private static object? SampleArgument(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? Type.Missing
        : parameter.ParameterType == typeof(Color) ? Palette.Ally
        : null;

    /// <summary>
    /// Items of a sequence are numbered from 0 after the member's name, but a Model keeps its own
    /// name.
    /// </summary>
    private static IEnumerable<Subject> From(string name, object? value) =>
        value switch
        {
            Model model => [new(model.Name, model.Create())],
            HeroLook look => From(name, look.Model),
            Part part => From(name, new Model(name, part)),
            Effect effect => [new(name, effect.Create())],
            SceneObject template => [new(name, template)],
            IEnumerable<object> many => many.Index().SelectMany(entry => From($"{name} {entry.Index}", entry.Item)),
            _ => [],
        };
}
