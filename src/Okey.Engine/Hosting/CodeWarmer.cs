using System.Reflection;
using System.Runtime.CompilerServices;

namespace Okey.Engine.Hosting;

/// <summary>
/// Compiles the game's code on a worker thread before it first runs. The frame that first opened a screen spent up to forty
/// milliseconds compiling the screen's code, more than two frames' time; once a method is compiled, its first call runs at once.
/// </summary>
public static class CodeWarmer
{
    static readonly HashSet<string> Warmed = [];

    /// <summary>
    /// Starts compiling the methods of the assembly's types in these namespaces and those under them, in that order, each once
    /// a process. Only the screens' own code is worth it: compiling all of the game's kept some eighteen megabytes more.
    /// </summary>
    public static void Warm(Assembly assembly, params string[] namespaces)
    {
        List<string> fresh;
        lock (Warmed)
            fresh = [.. namespaces.Where(Warmed.Add)];
        if (fresh.Count == 0)
            return;
        new Thread(() =>
        {
            try
            {
                var types = Types(assembly);
                foreach (var name in fresh)
                    Compile(types.Where(type => type.Namespace is { } space && (space == name || space.StartsWith(name + ".", StringComparison.Ordinal))));
            }
            catch (Exception)
            {
                // An escape from a thread of its own would end the game; what is left is compiled when it first runs.
            }
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warmer" }.Start();
    }

    // A type that cannot be loaded is left out, and the others are still compiled.
    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            return [.. failure.Types.OfType<Type>()];
        }
    }

    static MethodBase[] Methods(Type type)
    {
        try
        {
            return [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        }
        catch (Exception)
        {
            return [];
        }
    }

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            // Open generic code is compiled for each set of arguments when it first runs with them.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in Methods(type))
            {
                try
                {
                    if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // What cannot be compiled ahead is compiled when it first runs, as it would have been.
                }
            }
        }
    }
}
