using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace HollowWard.Game.Tests;

/// <summary>
/// Every static field of a game type that can hold state between runs is put back by
/// <see cref="GameStatics.ResetForNewRun"/>: each is changed, the game is reset, and each must be as a
/// fresh run has it. A type that adds such a field and no reset fails here, naming the field.
/// </summary>
public sealed class StaticResetTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Static fields that are the same for every run on purpose, with the reason.</summary>
    private static readonly Dictionary<string, string> SameForEveryRun = new()
    {
        ["HollowWard.Game.NumberedFields`1.Cache"] = "a cache of field lookups by reflection, which no run changes",
    };

    [Fact]
    public void EveryStaticFieldThatHoldsStateIsPutBackByTheResetForANewRun()
    {
        var fields = Holders().SelectMany(static t => t.GetFields(Statics).Where(f => IsState(f) && !SameForEveryRun.ContainsKey(Name(f)))).ToList();
        GameStatics.ResetForNewRun();
        var fresh = fields.ToDictionary(static f => f, Snapshot);
        var undo = new List<Action>();
        var unchangeable = new List<string>();
        foreach (var field in fields)
        {
            if (Change(field) is { } restore)
            {
                undo.Add(restore);
            }
            else
            {
                unchangeable.Add(Name(field));
            }
        }

        GameStatics.ResetForNewRun();

        var kept = fields.Where(f => !Equals(Snapshot(f), fresh[f])).Select(Name).ToList();
        undo.ForEach(static u => u());
        GameStatics.ResetForNewRun();
        Assert.True(kept.Count == 0, "no reset covers: " + string.Join(", ", kept));
        Assert.True(unchangeable.Count == 0, "the test cannot change: " + string.Join(", ", unchangeable));
    }

    [Fact]
    public void ATypeWithAResetIsFoundWithoutBeingListedAndGenericBasesAreFoundThroughTheTypesThatCloseThem()
    {
        var found = GameStatics.TypesWithOwnReset();

        Assert.Contains(typeof(Task), found);
        Assert.Contains(typeof(TipBanner<showTipPanel>), found);
        Assert.Contains(typeof(TipBanner<showTipPanel_new>), found);
        Assert.DoesNotContain(typeof(GameStatics), found);
    }

    /// <summary>The game's types with static fields, with the generic singleton closed over one component as a use of it would.</summary>
    private static IEnumerable<Type> Holders() => GameStatics.StateHolders().Append(typeof(GetInstance<uiManager>)).Where(static t => t != typeof(GameStatics));

    /// <summary>A field whose value can change in a run: one that can be assigned, or a read-only field holding a collection that can be added to.</summary>
    private static bool IsState(FieldInfo f) =>
        !f.IsLiteral && (!f.IsInitOnly || (!f.FieldType.IsInterface && !f.FieldType.IsArray && typeof(ICollection).IsAssignableFrom(f.FieldType)) || IsSet(f.FieldType));

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private static string Name(FieldInfo f) =>
        (f.DeclaringType!.IsConstructedGenericType ? f.DeclaringType.GetGenericTypeDefinition().FullName : f.DeclaringType.FullName) + "." + f.Name;

    /// <summary>What a reset must bring back: the value, or for a collection its number of entries.</summary>
    private static object? Snapshot(FieldInfo f) => f.GetValue(null) switch
    {
        ICollection c when f.IsInitOnly => c.Count,
        { } set when f.IsInitOnly && IsSet(f.FieldType) => set.GetType().GetProperty("Count")!.GetValue(set),
        var value => value,
    };

    /// <summary>Changes the field the way a run could; returns how to put it back, or null when this test cannot change it.</summary>
    private static Action? Change(FieldInfo f)
    {
        var value = f.GetValue(null);
        if (f.IsInitOnly)
        {
            return AddTo(value!);
        }
        var changed = f.FieldType switch
        {
            var t when t == typeof(bool) => !(bool)value!,
            var t when t == typeof(int) => (int)value! + 1,
            var t when t == typeof(float) => (float)value! + 1,
            var t when t == typeof(double) => (double)value! + 1,
            var t when t == typeof(string) => (string?)value + "~",
            var t when t.IsEnum => Enum.ToObject(t, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) + 1),
            _ when value is not null => null,
            var t => New(t),
        };
        if (changed is null && value is null)
        {
            return null;
        }
        f.SetValue(null, changed);
        return () => f.SetValue(null, value);
    }

    /// <summary>Some value of a reference type, made without running its code: a delegate that does nothing, an array of one empty entry, or an object left unconstructed.</summary>
    private static object? New(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(static p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        if (type.IsArray)
        {
            return Array.CreateInstance(type.GetElementType()!, 1);
        }
        return type.IsClass && !type.IsAbstract && type != typeof(string) ? RuntimeHelpers.GetUninitializedObject(type) : null;
    }

    /// <summary>Adds an entry to a collection; returns how to take it out again.</summary>
    private static Action? AddTo(object collection)
    {
        var type = collection.GetType();
        var args = type.GetGenericArguments();
        switch (collection)
        {
            case IDictionary dictionary when args.Length == 2 && Probe(args[0]) is { } key:
                dictionary[key] = args[1].IsValueType ? Activator.CreateInstance(args[1]) : null;
                return () => dictionary.Remove(key);
            case IList list when args.Length == 1:
                var count = list.Count;
                list.Add(args[0].IsValueType ? Activator.CreateInstance(args[0]) : null);
                return () =>
                {
                    if (list.Count > count)
                    {
                        list.RemoveAt(list.Count - 1);
                    }
                };
            case var _ when IsSet(type) && Probe(args[0]) is { } item:
                type.GetMethod("Add")!.Invoke(collection, [item]);
                return () => type.GetMethod("Remove")!.Invoke(collection, [item]);
            default:
                return null;
        }
    }

    private static object? Probe(Type key) => key == typeof(string) ? "~probe~" : key == typeof(int) ? int.MinValue : null;
}
