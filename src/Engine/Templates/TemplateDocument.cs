using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>A parsed template file: a node tree with parts and components, not yet instantiated.</summary>
public sealed class TemplateDocument(string path, TemplateNode root)
{
    public string Path { get; } = path;

    public TemplateNode Root { get; } = root;
}

/// <summary>One node of a template. Only values that differ from the defaults are set.</summary>
public sealed class TemplateNode
{
    public string Name { get; set; } = "node";

    /// <summary>A template instantiated in place of this node (its name and transform may be overridden).</summary>
    public string? Template { get; set; }

    public bool Active { get; set; } = true;

    public float[]? Position { get; set; }

    public float[]? Rotation { get; set; }

    public float[]? Scale { get; set; }

    public float[]? Size { get; set; }

    public float[]? Pivot { get; set; }

    public float[]? AnchorMin { get; set; }

    public float[]? AnchorMax { get; set; }

    public List<TemplateComponent> Components { get; } = [];

    public List<TemplateNode> Children { get; } = [];
}

/// <summary>A component of a template node: its type name and its field values by code name, in file order.</summary>
public sealed class TemplateComponent(string type)
{
    public string Type { get; } = type;

    public List<KeyValuePair<string, JsonElement>> Fields { get; } = [];
}
