/*
 * Turns the JSON field values of a template into values on live components, in two phases. Bind
 * takes one component at a time: it finds each named member, converts the value to the member's
 * type and sets it at once, or queues an action when the value refers to a node or component.
 * Complete then runs the queue and empties it, so it must come after the Bind calls and after the
 * tree under the root is built. An unknown field or a value that does not fit is logged and
 * skipped, and the remaining fields are still bound.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>
/// Sets component fields from template values by their code names: plain values, vectors, colours,
/// enums, lists, resources by path, UI event listeners and node or component references by path
/// relative to the template root (resolved once the whole tree exists).
/// </summary>
internal sealed class FieldBinder(World world, string file, Node root, Log log)
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Filled by Bind and BindEvent, run and cleared by Complete. The queued actions hold strings
    /// already read from the JSON, not the JsonElement itself.
    /// </summary>
    private readonly List<Action> _deferred = [];

    public void Bind(Component component, string nodePath, TemplateComponent spec)
    {
        var type = component.GetType();
        foreach (var (name, value) in spec.Fields)
        {
            var where = $"template '{file}': node '{nodePath}': {spec.Type}.{name}";
            var member = FindMember(type, name);
            if (member is null)
            {
                log.Error($"{where}: unknown field");
                continue;
            }
            var memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
            // An event is not replaced: listeners are added to the object the component already
            // holds, so this branch comes before any conversion.
            if (memberType == typeof(UiEvent))
            {
                BindEvent(component, member, value, where);
                continue;
            }
            // False means the JSON does not fit the type, and the member keeps its current value.
            // True without a deferred step means the converted value is ready, and a null there is
            // a real value to set.
            if (!TryConvert(value, memberType, where, out var converted, out var deferred))
            {
                log.Error($"{where}: bad value {Short(value)}");
                continue;
            }
            if (deferred is not null)
            {
                _deferred.Add(() =>
                {
                    // A false ok means the lookup failed and has already been logged, so the
                    // member is left untouched instead of being set to null.
                    if (deferred() is var (ok, v) && ok)
                    {
                        Set(member, component, v);
                    }
                });
            }
            else
            {
                Set(member, component, converted);
            }
        }
    }

    /// <summary>Resolves references once every node of the template exists.</summary>
    public void Complete()
    {
        // Actions run in the order they were queued, after the plain values have been set.
        // Clearing the list afterwards keeps a second call from adding the same listeners twice.
        foreach (var d in _deferred)
        {
            d();
        }
        _deferred.Clear();
    }

    /// <summary>
    /// Climbs from the component's own class to its bases one level at a time, because reflection
    /// on a derived type does not return the private members of its base classes. The most derived
    /// usable match wins. Readonly and const fields are passed over, and so are properties without
    /// a setter, except UiEvent ones, which are only read.
    /// </summary>
    private static MemberInfo? FindMember(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var f = t.GetField(name, Flags | BindingFlags.DeclaredOnly);
            if (f is not null && !f.IsInitOnly && !f.IsLiteral)
            {
                return f;
            }
            var p = t.GetProperty(name, Flags | BindingFlags.DeclaredOnly);
            if (p is not null && (p.CanWrite || p.PropertyType == typeof(UiEvent)))
            {
                return p;
            }
        }
        return null;
    }

    private static void Set(MemberInfo member, object target, object? value)
    {
        if (member is FieldInfo f)
        {
            f.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(target, value);
        }
    }

    /// <summary>
    /// Checks the shape of each listener now but leaves the node lookup to Complete, since the
    /// target may not exist yet. A malformed entry is logged and skipped while the others are still
    /// bound.
    /// </summary>
    private void BindEvent(Component component, MemberInfo member, JsonElement value, string where)
    {
        var ev = (UiEvent?)(member is FieldInfo f ? f.GetValue(component) : ((PropertyInfo)member).GetValue(component));
        if (ev is null || value.ValueKind != JsonValueKind.Array)
        {
            log.Error($"{where}: needs a list of {{\"target\", \"method\"}} listeners");
            return;
        }
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object || !item.TryGetProperty("method", out var m) || m.ValueKind != JsonValueKind.String)
            {
                log.Error($"{where}: a listener needs a \"method\"");
                continue;
            }
            var method = m.GetString()!;
            // A missing or non-string target becomes the empty path, which Resolve takes as the
            // template root. In the same way, a missing or non-string arg is passed on as null.
            var targetPath = item.TryGetProperty("target", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            string? arg = item.TryGetProperty("arg", out var a) && a.ValueKind == JsonValueKind.String ? a.GetString() : null;
            _deferred.Add(() =>
            {
                var target = Resolve(targetPath);
                if (target is null)
                {
                    log.Error($"{where}: no node '{targetPath}'");
                    return;
                }
                // The listener keeps the node found here, so the path is not searched again when
                // the event fires. The method name is first used at that moment.
                ev.AddListener(() => target.SendMessage(method, arg));
            });
        }
    }

    private Node? Resolve(string path) => path is "" or "." ? root : root.Find(path);

    /// <summary>
    /// Picks the conversion by type: a nullable is unwrapped first, then come nodes, components,
    /// lists and plain values. At most one output is filled: result for a value that is ready now,
    /// deferred for one that needs the finished tree. List elements come back through this method,
    /// so lists of references and nested lists work too.
    /// </summary>
    private bool TryConvert(JsonElement v, Type type, string where, out object? result, out Func<(bool, object?)>? deferred)
    {
        deferred = null;
        result = null;
        var underlying = Nullable.GetUnderlyingType(type);
        // For an int? member, JSON null succeeds with a null result, while 5 goes on to be
        // converted as a plain int.
        if (underlying is not null)
        {
            if (v.ValueKind == JsonValueKind.Null)
            {
                return true;
            }
            type = underlying;
        }
        if (type == typeof(Node))
        {
            if (v.ValueKind == JsonValueKind.Null)
            {
                return true;
            }
            if (v.ValueKind != JsonValueKind.String)
            {
                return false;
            }
            var path = v.GetString()!;
            deferred = () => ResolveReported(path, where) is { } n ? (true, n) : (false, null);
            return true;
        }
        if (typeof(Component).IsAssignableFrom(type))
        {
            if (v.ValueKind == JsonValueKind.Null)
            {
                return true;
            }
            if (v.ValueKind != JsonValueKind.String)
            {
                return false;
            }
            var path = v.GetString()!;
            // Two failures are told apart in the log: no node at the path, which ResolveReported
            // writes, and a node without the wanted component. Either one returns false, so a
            // single field stays as it was.
            deferred = () =>
            {
                var n = ResolveReported(path, where);
                var c = n?.GetComponent(type);
                if (n is not null && c is null)
                {
                    log.Error($"{where}: node '{path}' has no {type.Name}");
                }
                return c is null ? (false, null) : (true, c);
            };
            return true;
        }
        if (IsList(type, out var elementType))
        {
            return TryConvertList(v, type, elementType, where, out result, out deferred);
        }
        return TryConvertPlain(v, type, out result);
    }

    /// <summary>
    /// One bad element rejects the whole list, so [1, "x"] for an int array leaves the field as it
    /// was. JSON null is rejected as well, because only a JSON array is accepted.
    /// </summary>
    private bool TryConvertList(JsonElement v, Type type, Type elementType, string where, out object? result, out Func<(bool, object?)>? deferred)
    {
        result = null;
        deferred = null;
        if (v.ValueKind != JsonValueKind.Array)
        {
            return false;
        }
        var items = new List<(object? Value, Func<(bool, object?)>? Later)>();
        foreach (var item in v.EnumerateArray())
        {
            if (!TryConvert(item, elementType, where, out var x, out var later))
            {
                return false;
            }
            items.Add((x, later));
        }
        // The element type is known only at run time, so a typed List is created by reflection and
        // filled through IList, then copied if the member is an array.
        object Build()
        {
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
            foreach (var (value, later) in items)
            {
                // A reference that cannot be found still adds a null, so later items keep their
                // positions: with no node B, ["A", "B", "C"] gives A, null, C.
                list.Add(later is null ? value : later().Item2);
            }
            if (!type.IsArray)
            {
                return list;
            }
            var arr = Array.CreateInstance(elementType, list.Count);
            list.CopyTo(arr, 0);
            return arr;
        }
        // One element that must wait delays the whole list, since Build resolves and adds the
        // items in a single pass.
        if (items.Exists(static i => i.Later is not null))
        {
            deferred = () => (true, Build());
        }
        else
        {
            result = Build();
        }
        return true;
    }

    /// <summary>
    /// Accepts arrays and List itself, not list interfaces or subclasses. When the answer is false,
    /// elementType carries no meaning.
    /// </summary>
    private static bool IsList(Type type, out Type elementType)
    {
        if (type.IsArray)
        {
            elementType = type.GetElementType()!;
            return true;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            elementType = type.GetGenericArguments()[0];
            return true;
        }
        elementType = typeof(object);
        return false;
    }

    /// <summary>
    /// A case whose guard fails drops out of the switch to the type checks below, and ends in false
    /// if none of them fits. So 1.5 or 3000000000 for an int field is rejected, not rounded or
    /// wrapped.
    /// </summary>
    private bool TryConvertPlain(JsonElement v, Type type, out object? result)
    {
        result = null;
        switch (v.ValueKind)
        {
            case JsonValueKind.String when type == typeof(string):
                result = v.GetString();
                return true;
            case JsonValueKind.Null when !type.IsValueType:
                return true;
            case JsonValueKind.True or JsonValueKind.False when type == typeof(bool):
                result = v.GetBoolean();
                return true;
            case JsonValueKind.Number when type == typeof(int) && v.TryGetInt32(out var i):
                result = i;
                return true;
            case JsonValueKind.Number when type == typeof(long) && v.TryGetInt64(out var l):
                result = l;
                return true;
            // A number too large for a float, such as 1e40, reads as infinity and is refused here.
            case JsonValueKind.Number when type == typeof(float) && float.IsFinite(v.GetSingle()):
                result = v.GetSingle();
                return true;
            case JsonValueKind.Number when type == typeof(double) && double.IsFinite(v.GetDouble()):
                result = v.GetDouble();
                return true;
        }
        if (type.IsEnum)
        {
            // Enum.TryParse also accepts digits, so "7" parses even when no member has that value;
            // IsDefined then refuses it. Names must match in case.
            if (v.ValueKind == JsonValueKind.String && Enum.TryParse(type, v.GetString(), ignoreCase: false, out var e) && Enum.IsDefined(type, e!))
            {
                result = e;
                return true;
            }
            if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) && Enum.IsDefined(type, n))
            {
                result = Enum.ToObject(type, n);
                return true;
            }
            return false;
        }
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            if (v.ValueKind != JsonValueKind.Array || v.EnumerateArray().Any(static x => x.ValueKind != JsonValueKind.Number || !float.IsFinite(x.GetSingle())))
            {
                return false;
            }
            var a = v.EnumerateArray().Select(static x => x.GetSingle()).ToArray();
            if (type == typeof(Vector2) && a.Length == 2)
            {
                result = new Vector2(a[0], a[1]);
                return true;
            }
            // Two numbers are enough for a Vector3: [3, 4] becomes (3, 4, 0). A Vector2 takes
            // exactly two.
            if (type == typeof(Vector3) && a.Length is 2 or 3)
            {
                result = new Vector3(a[0], a[1], a.Length == 3 ? a[2] : 0);
                return true;
            }
            return false;
        }
        if (type == typeof(Color))
        {
            if (v.ValueKind == JsonValueKind.String && Color.TryParseHex(v.GetString()!, out var c))
            {
                result = c;
                return true;
            }
            return false;
        }
        if (type == typeof(Sprite) && v.ValueKind == JsonValueKind.String)
        {
            result = world.Resources.LoadSprite(v.GetString()!);
            return true;
        }
        if (type == typeof(AudioClip) && v.ValueKind == JsonValueKind.String)
        {
            result = world.Resources.LoadAudio(v.GetString()!);
            return true;
        }
        // A member typed as object takes only a string here, or null through the switch above;
        // numbers, booleans and arrays are refused.
        if (type == typeof(object) && v.ValueKind == JsonValueKind.String)
        {
            result = v.GetString();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Logs the miss itself, so callers only have to pass the failure on.
    /// </summary>
    private Node? ResolveReported(string path, string where)
    {
        var n = Resolve(path);
        if (n is null)
        {
            log.Error($"{where}: no node '{path}'");
        }
        return n;
    }

    /// <summary>
    /// Keeps log lines short: raw JSON of up to 60 characters is shown whole, while 75 characters
    /// become the first 60 and an ellipsis.
    /// </summary>
    private static string Short(JsonElement v)
    {
        var s = v.GetRawText();
        return s.Length > 60 ? s[..60] + "…" : s;
    }
}
