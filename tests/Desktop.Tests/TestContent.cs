/*
 * Gives each test a uniquely named folder under the system temp path, which the constructor
 * creates, chained Add calls fill and Dispose removes with everything in it.
 */
namespace HollowWard.Desktop.Tests;

/// <summary>A throwaway content folder for a test: write files by resource path, removed on dispose.</summary>
public sealed class TestContent : IDisposable
{
    public TestContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "hw-desktop-" + Guid.NewGuid().ToString("N"));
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

    public string PathOf(string resourcePathWithExtension) => Path.Combine(Root, resourcePathWithExtension);

    public void Dispose()
    {
        // An IOException here, such as from a file still held open, is swallowed so cleanup cannot
        // fail a test; other exceptions pass through.
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
