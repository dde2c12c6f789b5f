using System.Reflection;

namespace Parvel.Journeys;

/// <summary>One journey, as found in this assembly.</summary>
public sealed record JourneyCase(Type Class, MethodInfo Method, JourneyAttribute Options)
{
    public static IReadOnlyList<JourneyCase> All { get; } =
    [
        .. from type in typeof(Journey).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract
        from method in type.GetMethods()
        let options = method.GetCustomAttribute<JourneyAttribute>()
        where options is not null
        orderby type.Name, method.Name
        select new JourneyCase(type, method, options),
    ];

    public string Name => $"{Class.Name}.{Method.Name}";

    public static JourneyCase Named(string name) => All.Single(journey => journey.Name == name);

    /// <summary>Those whose name contains any of the words, or all. A benchmark has to be named by its method.</summary>
    public static List<JourneyCase> Matching(params string[] words) =>
        [.. All.Where(journey => words.Length == 0 ? !journey.Options.Benchmark : words.Any(journey.AnswersTo))];

    private bool AnswersTo(string word) =>
        Options.Benchmark ? Method.Name == word : Name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
