using System.Reflection;

namespace QOVAFramework.Core;

/// <summary>Finds the generated registrations of every assembly of the program, loaded yet or not.</summary>
public static class Registrations
{
    private static readonly AssemblyName Framework = typeof(Registrations).Assembly.GetName();
    private static readonly Type[] Types = Discover();

    /// <summary>A new instance of every registration of one family, in the order of the assemblies' names.</summary>
    public static IEnumerable<TFamily> Of<TFamily>() =>
        Types.Where(typeof(TFamily).IsAssignableFrom).Select(type => (TFamily)Activator.CreateInstance(type)!);

    private static Type[] Discover() =>
        [
            .. FrameworkAndDependants()
                .OrderBy(assembly => assembly.FullName, StringComparer.Ordinal)
                .SelectMany(assembly => assembly.GetCustomAttributes<RegistrationAttribute>())
                .Select(attribute => attribute.Type),
        ];

    // The runtime loads an assembly on first use, which may come after the indexes have been assigned.
    private static IEnumerable<Assembly> FrameworkAndDependants()
    {
        var pending = new Queue<Assembly>(AppDomain.CurrentDomain.GetAssemblies().Where(IsApplicationCode));
        var seen = pending.Select(assembly => assembly.GetName().Name).ToHashSet();
        while (pending.TryDequeue(out var assembly))
        {
            var references = assembly.GetReferencedAssemblies();
            if (references.Append(assembly.GetName()).Any(name => name.Name == Framework.Name))
                yield return assembly;

            foreach (var reference in references)
            {
                if (seen.Add(reference.Name) && IsDeployedWithApplication(reference))
                    pending.Enqueue(Assembly.Load(reference));
            }
        }
    }

    private static bool IsApplicationCode(Assembly assembly) =>
        !assembly.IsDynamic && IsDeployedWithApplication(assembly.GetName());

    private static bool IsDeployedWithApplication(AssemblyName name) =>
        File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"));
}
