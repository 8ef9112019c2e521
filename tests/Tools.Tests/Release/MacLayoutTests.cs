/*
 * Tests the macOS app bundle: one test lays a tiny made-up publish folder out as a bundle and
 * looks at the files, the other parses the generated Info.plist. The bundle test draws its icon
 * and takes its texts from the repository's content, so the localised names checked are the
 * shipped ones.
 */
using System.Xml.Linq;
using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class MacLayoutTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void TheBundleHoldsTheGameItsIconAndItsNameInEachLanguage()
    {
        var published = Path.Combine(_temp.Path, "published");
        Directory.CreateDirectory(Path.Combine(published, "content"));
        File.WriteAllText(Path.Combine(published, "HollowWard"), "game");
        File.WriteAllText(Path.Combine(published, "content", "settings.json"), "{}");
        var folder = Path.Combine(_temp.Path, "release");
        var icons = new IconImages(Path.Combine(RepoRoot.Path, "content", "ui", "app_icon.svg"));

        MacLayout.Lay(published, folder, icons, ReleaseTexts.Load(Path.Combine(RepoRoot.Path, "content")), "1.2.3", "com.example.ward");

        var contents = Path.Combine(folder, MacLayout.BundleName, "Contents");
        Assert.Equal("game", File.ReadAllText(Path.Combine(contents, "MacOS", "HollowWard")));
        // The content folder moves along with the executable into MacOS, keeping its place beside
        // it.
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "content", "settings.json")));
        Assert.Equal("icns"u8.ToArray(), File.ReadAllBytes(Path.Combine(contents, "Resources", MacLayout.IconFile))[..4]);
        Assert.Equal("APPL????", File.ReadAllText(Path.Combine(contents, "PkgInfo")));
        foreach (var (language, name) in new[] { ("en", "Hollow Ward"), ("zh-Hans", "空寂病房"), ("ja", "ホロウ・ウォード") })
        {
            var strings = File.ReadAllBytes(Path.Combine(contents, "Resources", language + ".lproj", "InfoPlist.strings"));
            // 0xEF is the first byte of a UTF-8 byte order mark, so the strings file must start
            // directly with its text.
            Assert.NotEqual(0xEF, strings[0]);
            Assert.Contains($"CFBundleDisplayName = \"{name}\";", System.Text.Encoding.UTF8.GetString(strings), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void InfoPlistIsWellFormedAndNamesTheExecutableIconAndVersion()
    {
        // The name holds markup characters; unless they are escaped, parsing throws or the name
        // read back below differs.
        var plist = XDocument.Parse(MacLayout.InfoPlist("Hollow <Ward> & Co", "1.2.3", "com.example.ward"));

        // A plist dict alternates key and value elements, so each key's next node is its value.
        // Parse drops the white space between them by default, otherwise the cast would give null.
        // A repeated key makes ToDictionary throw.
        var values = plist.Root!.Element("dict")!.Elements("key").ToDictionary(static k => k.Value, static k => (k.NextNode as XElement)!);
        Assert.Equal("HollowWard", values["CFBundleExecutable"].Value);
        Assert.Equal(MacLayout.IconFile, values["CFBundleIconFile"].Value);
        Assert.Equal("com.example.ward", values["CFBundleIdentifier"].Value);
        Assert.Equal("1.2.3", values["CFBundleShortVersionString"].Value);
        Assert.Equal("Hollow <Ward> & Co", values["CFBundleName"].Value);
        Assert.Equal("APPL", values["CFBundlePackageType"].Value);
        // A plist boolean is an empty element called true or false, so the element's name is
        // compared, not its text.
        Assert.Equal("true", values["NSHighResolutionCapable"].Name.LocalName);
    }
}
