using System.Reflection;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Reads a configured text field of a component by its code name, whichever kind declares it.</summary>
internal static class ComponentFields
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The text in the field or property <paramref name="name"/>, or null when the component has none of that name.</summary>
    public static string? Text(Component component, string name)
    {
        for (var t = component.GetType(); t is not null && t != typeof(object); t = t.BaseType)
        {
            if (t.GetField(name, Flags | BindingFlags.DeclaredOnly) is { FieldType: var ft } f && ft == typeof(string))
            {
                return (string?)f.GetValue(component);
            }
            if (t.GetProperty(name, Flags | BindingFlags.DeclaredOnly) is { PropertyType: var pt } p && pt == typeof(string))
            {
                return (string?)p.GetValue(component);
            }
        }
        return null;
    }

    /// <summary>Whether the component's kind, or one it derives from, is named <paramref name="typeName"/>.</summary>
    public static bool IsKind(Component component, string typeName)
    {
        for (var t = component.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (t.Name == typeName)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The non-empty entries of a comma list.</summary>
    public static IEnumerable<string> List(string? text) =>
        (text ?? "").Split(',').Where(static e => e.Length > 0);
}
