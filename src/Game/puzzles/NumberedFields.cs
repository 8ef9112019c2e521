using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A numbered family of fields of a puzzle (<c>a1</c> .. <c>a8</c>, <c>lock1</c> .. <c>lock5</c>), read
/// and written by position. Level authors set such fields one by one in the templates; the puzzle's
/// rules treat them as a row.
/// </summary>
public sealed class NumberedFields<T>
{
    private static readonly ConcurrentDictionary<(Type, string, int), FieldInfo[]> Cache = new();
    private readonly Component _owner;
    private readonly FieldInfo[] _fields;

    public NumberedFields(Component owner, string prefix, int count)
    {
        _owner = owner;
        _fields = Cache.GetOrAdd((owner.GetType(), prefix, count), static key => Find(key.Item1, key.Item2, key.Item3));
    }

    public int Count => _fields.Length;

    /// <summary>The field numbered <paramref name="index"/> + 1.</summary>
    public T this[int index]
    {
        get => (T)_fields[index].GetValue(_owner)!;
        set => _fields[index].SetValue(_owner, value);
    }

    public T[] ToArray() => [.. _fields.Select(f => (T)f.GetValue(_owner)!)];

    public void SetAll(IReadOnlyList<T> values)
    {
        for (var i = 0; i < _fields.Length; i++)
        {
            this[i] = values[i];
        }
    }

    private static FieldInfo[] Find(Type type, string prefix, int count)
    {
        var fields = new FieldInfo[count];
        for (var i = 0; i < count; i++)
        {
            var name = prefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            var f = type.GetField(name, BindingFlags.Instance | BindingFlags.Public);
            if (f is null || f.FieldType != typeof(T))
            {
                throw new InvalidOperationException($"{type.Name} has no field {typeof(T).Name} {name}");
            }
            fields[i] = f;
        }
        return fields;
    }
}
