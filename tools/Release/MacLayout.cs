/*
 * Lays a published game out as a macOS application bundle. Lay copies the program first, then adds
 * the icon, one InfoPlist.strings per language, Info.plist and PkgInfo around it. The names and
 * paths written to disk have to agree with the values InfoPlist puts in the property list, since
 * macOS finds the executable and icon through those.
 */
using System.Security;
using System.Text;

namespace HollowWard.Release;

/// <summary>
/// The macOS folder: "Hollow Ward.app" with the published game (content included, as the game looks for it
/// next to its executable) in Contents/MacOS, the icon in Contents/Resources, Info.plist and the display
/// name in each of the game's languages.
/// </summary>
public static class MacLayout
{
    public const string BundleName = "Hollow Ward.app";
    /// <summary>
    /// Serves both as the file name in Resources and as the CFBundleIconFile value, which keeps the
    /// two in step.
    /// </summary>
    public const string IconFile = "HollowWard.icns";

    /// <summary>The oldest macOS the .NET 10 runtime supports.</summary>
    public const string MinimumSystem = "12.0";

    /// <summary>
    /// Pairs a bundle's language folder with the country key under which ReleaseTexts holds that
    /// language.
    /// </summary>
    private static readonly (string Folder, string Country)[] Languages = [("en.lproj", "USA"), ("zh-Hans.lproj", "中国"), ("ja.lproj", "日本")];

    public static void Lay(string published, string folder, IconImages icons, ReleaseTexts texts, string version, string bundleId)
    {
        var contents = Path.Combine(folder, BundleName, "Contents");
        // The copied files must include one named HollowWard, the CFBundleExecutable value.
        FolderCopy.Copy(published, Path.Combine(contents, "MacOS"));
        var resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(resources);
        // Icns asks for ten entries but only seven distinct sizes; 32, 256 and 512 come up twice
        // and are drawn once, thanks to the cache in IconImages.
        File.WriteAllBytes(Path.Combine(resources, IconFile), IconFiles.Icns(icons.Png));
        foreach (var (language, country) in Languages)
        {
            Directory.CreateDirectory(Path.Combine(resources, language));
            // Escape doubles backslashes before it escapes quotes; in the other order the
            // backslashes added for the quotes would be doubled too.
            var name = Escape(texts.Text(ReleaseTexts.NameRow, country));
            File.WriteAllText(Path.Combine(resources, language, "InfoPlist.strings"), $"CFBundleDisplayName = \"{name}\";\nCFBundleName = \"{name}\";\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoPlist(texts.Text(ReleaseTexts.NameRow, "USA"), version, bundleId));
        // The first four characters repeat the CFBundlePackageType value of Info.plist.
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
    }

    public static string InfoPlist(string name, string version, string bundleId)
    {
        // Without this, an ampersand or angle bracket in a value would make the property list
        // malformed XML.
        string Xml(string value) => SecurityElement.Escape(value);
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key><string>en</string>
              <key>CFBundleDisplayName</key><string>{Xml(name)}</string>
              <key>CFBundleExecutable</key><string>HollowWard</string>
              <key>CFBundleIconFile</key><string>{IconFile}</string>
              <key>CFBundleIdentifier</key><string>{Xml(bundleId)}</string>
              <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
              <key>CFBundleName</key><string>{Xml(name)}</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{Xml(version)}</string>
              <key>CFBundleVersion</key><string>{Xml(version)}</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.adventure-games</string>
              <key>LSMinimumSystemVersion</key><string>{MinimumSystem}</string>
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """;
    }

    /// <summary>A value inside double quotes of a .strings file.</summary>
    private static string Escape(string value) => value.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}
