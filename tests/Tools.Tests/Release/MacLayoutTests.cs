using System.Xml.Linq;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class MacLayoutTests
{
    [Fact]
    public void InfoPlistIsWellFormedAndNamesTheExecutableIconAndVersion()
    {
        var plist = XDocument.Parse(MacLayout.InfoPlist("Hollow <Ward> & Co", "1.2.3", "com.example.ward"));

        var values = plist.Root!.Element("dict")!.Elements("key").ToDictionary(static k => k.Value, static k => (k.NextNode as XElement)!);
        Assert.Equal("HollowWard", values["CFBundleExecutable"].Value);
        Assert.Equal(MacLayout.IconFile, values["CFBundleIconFile"].Value);
        Assert.Equal("com.example.ward", values["CFBundleIdentifier"].Value);
        Assert.Equal("1.2.3", values["CFBundleShortVersionString"].Value);
        Assert.Equal("Hollow <Ward> & Co", values["CFBundleName"].Value);
        Assert.Equal("APPL", values["CFBundlePackageType"].Value);
        Assert.Equal("true", values["NSHighResolutionCapable"].Name.LocalName);
    }
}
