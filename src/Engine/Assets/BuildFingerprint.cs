using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Tells one build of a program's own code from every other.</summary>
public static class BuildFingerprint
{
    /// <summary>
    /// The runtime's version and the module version of the assembly and of every assembly that it draws on from its own
    /// folder. A compiler gives a changed assembly a new module version, so any change to that code changes the text.
    /// </summary>
    public static string Of(Assembly root)
    {
        var folder = Path.GetDirectoryName(root.Location);
        var builds = new SortedDictionary<string, Guid>(StringComparer.Ordinal);
        var pending = new Stack<Assembly>([root]);
        while (pending.TryPop(out var assembly))
        {
            var name = assembly.GetName().Name ?? "";
            if (builds.ContainsKey(name) || Path.GetDirectoryName(assembly.Location) != folder)
                continue;

            builds[name] = assembly.ManifestModule.ModuleVersionId;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (TryLoad(reference) is { } referenced)
                    pending.Push(referenced);
            }
        }

        return string.Join(
            ';',
            builds.Select(build => $"{build.Key}={build.Value}").Prepend(RuntimeInformation.FrameworkDescription)
        );
    }

    // An assembly that is referenced but not shipped is never run, so it makes no difference.
    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception missing)
            when (missing is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
