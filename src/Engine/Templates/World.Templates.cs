namespace HollowWard.Engine;

public sealed partial class World
{
    /// <summary>Instantiates the template at a resource path under a parent (a new root when null); null when it names nothing.</summary>
    public Node? Instantiate(string templatePath, Node? parent = null) => TemplateInstantiator.Instantiate(this, templatePath, parent);
}
