using System.Reflection;
using System.Runtime.CompilerServices;

namespace HollowWard.Game;

/// <summary>
/// The game keeps some state in static fields (timers, singletons, the current level). A new run of
/// the program starts from scratch; a host that starts a second run in the same process calls this.
/// Each type that keeps such state resets it itself: it declares <c>internal static void
/// ResetForNewRun()</c>, which is found here (on generic bases too, as their game types close them),
/// or, where it cannot be found that way (a generic type closed only where it is used), it registers
/// its reset with <see cref="OnNewRun"/> from its static constructor.
/// </summary>
public static class GameStatics
{
    private const string ResetMethodName = nameof(ResetForNewRun);
    private const BindingFlags ResetFlags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> s_registered = [];
    private static readonly Lazy<Action[]> s_declared = new(static () => [.. TypesWithOwnReset().Select(static t => t.GetMethod(ResetMethodName, ResetFlags, Type.EmptyTypes)!.CreateDelegate<Action>())]);

    /// <summary>For state that cannot declare its reset where it can be found (the generic singletons): reset it with the rest.</summary>
    internal static void OnNewRun(Action reset)
    {
        lock (s_registered)
        {
            s_registered.Add(reset);
        }
    }

    public static void ResetForNewRun()
    {
        lock (s_registered)
        {
            s_registered.ForEach(static reset => reset());
        }
        foreach (var reset in s_declared.Value)
        {
            reset();
        }
    }

    /// <summary>
    /// The game's types that declare their own reset, in name order: every type of the assembly and
    /// every generic base a type of the assembly closes.
    /// </summary>
    public static IReadOnlyList<Type> TypesWithOwnReset() =>
        [.. StateHolders().Where(static t => t != typeof(GameStatics) && t.GetMethod(ResetMethodName, ResetFlags, Type.EmptyTypes) is not null)
            .OrderBy(static t => t.FullName, StringComparer.Ordinal)];

    /// <summary>The types whose static fields can hold the game's state: the assembly's own, and the closed generic bases they derive from.</summary>
    public static IEnumerable<Type> StateHolders()
    {
        var types = typeof(GameStatics).Assembly.GetTypes().Where(static t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null).ToList();
        var closedBases = types.SelectMany(static t => Bases(t)).Where(static b => b.IsConstructedGenericType && b.Assembly == typeof(GameStatics).Assembly);
        return types.Where(static t => !t.IsGenericTypeDefinition).Concat(closedBases).Distinct();
    }

    private static IEnumerable<Type> Bases(Type type)
    {
        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            yield return b;
        }
    }
}
