/*
 * Maps a plain class name to a component type by reflecting over assemblies, each scanned at most
 * once. Find registers the engine's own assembly and looks the name up; on a miss it registers the
 * loaded assemblies that reference the engine's and looks again. The name table and the set of
 * scanned assemblies are shared, and are read and changed only under one lock.
 */
using System.Reflection;

namespace HollowWard.Engine;

/// <summary>Component types by class name, as templates name them.</summary>
public static class ComponentRegistry
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Type> Types = [];
    private static readonly HashSet<Assembly> Scanned = [];

    /// <summary>Adds every component type of an assembly (the engine's own are always there).</summary>
    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Scanned.Add(assembly))
            {
                return;
            }
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException ex)
            {
                // The exception's array holds null for each type that failed to load; OfType drops
                // those, so the others can still be registered.
                types = [.. ex.Types.OfType<Type>()];
            }
            foreach (var t in types)
            {
                if (!t.IsAbstract && typeof(Component).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
                {
                    // The first type with a given simple name keeps it; a later namesake from
                    // another namespace or assembly is ignored.
                    Types.TryAdd(t.Name, t);
                }
            }
        }
    }

    public static Type? Find(string name)
    {
        Register(typeof(Component).Assembly);
        lock (Gate)
        {
            if (Types.TryGetValue(name, out var t))
            {
                return t;
            }
        }
        foreach (var a in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!a.IsDynamic && a.GetReferencedAssemblies().Any(static r => r.Name == typeof(Component).Assembly.GetName().Name))
            {
                Register(a);
            }
        }
        lock (Gate)
        {
            return Types.GetValueOrDefault(name);
        }
    }
}
