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

    /// <summary>The template this node extends: built first, then this node's values, components and children laid over it.</summary>
    public string? Template { get; set; }

    /// <summary>Whether the node starts active; null when the file does not say.</summary>
    public bool? Active { get; set; }

    /// <summary>A place of the level's layout whose canvas centre and size this node takes.</summary>
    public string? Place { get; set; }

    /// <summary>On a child of a node that extends a template: drop the inherited child of that name.</summary>
    public bool Remove { get; set; }

    /// <summary>Where a template extending this one puts the children it adds: before the child of this name.</summary>
    public string? AddBefore { get; set; }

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
