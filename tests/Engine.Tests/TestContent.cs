/*
 * Gives a test its own content root in the temp directory, fills it through Add, which can be
 * chained, and starts hosts that read from it.
 */
namespace HollowWard.Engine.Tests;

/// <summary>A throwaway content folder for a test: write files by resource path, removed on dispose.</summary>
public sealed class TestContent : IDisposable
{
    public TestContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "hw-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public TestContent Add(string resourcePathWithExtension, string text)
    {
        var file = Path.Combine(Root, resourcePathWithExtension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    /// <summary>
    /// Passes the test assembly as well, so templates can name components declared there.
    /// </summary>
    public HeadlessHost Host() => new(new HeadlessHostOptions { ContentRoots = [Root], ComponentAssemblies = [typeof(TestContent).Assembly] });

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
