/*
 * Calls component methods by name through reflection. Send walks a copy of the node's components,
 * Find lists the candidate methods of each type, and Pick chooses the one that suits the argument.
 * An exception thrown by a called method is logged, and the remaining components still get the
 * message. HasReceiver checks the name only, so it can be true where Send finds no method that
 * accepts the argument.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace HollowWard.Engine;

/// <summary>
/// Delivers a method name with at most one argument to every component of a node. Lookups are
/// cached per component type and name; a component without the method ignores the message.
/// </summary>
internal static class MessageDispatcher
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static void Send(Node node, string method, object? argument)
    {
        if (node.IsDestroyed)
        {
            return;
        }
        foreach (var c in node.Components.ToArray())
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            var target = Pick(Find(c.GetType(), method), argument);
            if (target is null)
            {
                continue;
            }
            var args = target.GetParameters().Length == 0 ? null : new[] { argument };
            try
            {
                target.Invoke(c, args);
            }
            catch (TargetInvocationException ex)
            {
                node.World.Log.Error($"{c.GetType().Name}.{method} on {node.Path} failed: {ex.InnerException?.Message ?? ex.Message}\n{ex.InnerException?.StackTrace}");
            }
        }
    }

    public static bool HasReceiver(Node node, string method) =>
        node.Components.Any(c => !c.IsDestroyed && Find(c.GetType(), method).Length > 0);

    private static MethodInfo[] Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        var found = new List<MethodInfo>();
        // Climbs from the most derived type one level at a time, because reflection on a derived
        // type does not return the private methods of its base classes.
        for (var t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                // An override shares its base definition with the method it overrides, so only the
                // most derived version is kept and the message is not matched twice.
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition
                    && !found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                {
                    found.Add(m);
                }
            }
        }
        return [.. found];
    });

    /// <summary>
    /// The first one-parameter method that accepts the argument wins, derived types first; a method
    /// without parameters is the fallback even when an argument was sent. Null fits only parameters
    /// that are not value types, so a method taking an int is passed over.
    /// </summary>
    private static MethodInfo? Pick(MethodInfo[] candidates, object? argument)
    {
        MethodInfo? noArg = null;
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0)
            {
                noArg ??= m;
            }
            else if (argument is null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(argument))
            {
                return m;
            }
        }
        return noArg;
    }
}
