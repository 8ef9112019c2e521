using System.Text;

namespace HollowWard.Release;

/// <summary>
/// The Linux folder: the published game, its icon, a desktop entry and a script that installs the entry
/// and icon for the current user (a desktop entry must name the program by an absolute path, which only
/// the unpacked folder knows).
/// </summary>
public static class LinuxLayout
{
    public const string DesktopFile = "hollowward.desktop";
    public const string IconFile = "hollowward.png";
    public const string InstallScript = "install-desktop-entry.sh";
    public const int IconSize = 256;

    public static void Lay(string published, string folder, IconImages icons, ReleaseTexts texts, string version)
    {
        FolderCopy.Copy(published, folder);
        File.WriteAllBytes(Path.Combine(folder, IconFile), icons.Png(IconSize));
        File.WriteAllText(Path.Combine(folder, DesktopFile), DesktopEntry(texts, version, "HollowWard", "hollowward"));
        var script = Path.Combine(folder, InstallScript);
        File.WriteAllText(script, InstallScriptText(texts, version));
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(script, File.GetUnixFileMode(script) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        }
    }

    /// <summary>A desktop entry (freedesktop.org, version 1.4) with the name and comment in each of the game's languages.</summary>
    public static string DesktopEntry(ReleaseTexts texts, string version, string exec, string icon)
    {
        var text = new StringBuilder();
        text.Append("[Desktop Entry]\n");
        text.Append("Type=Application\n");
        text.Append("Version=1.4\n");
        Localised(text, "Name", texts, ReleaseTexts.NameRow);
        Localised(text, "Comment", texts, ReleaseTexts.CommentRow);
        text.Append($"Exec={exec}\n");
        text.Append($"Icon={icon}\n");
        text.Append("Terminal=false\n");
        text.Append("Categories=Game;AdventureGame;\n");
        text.Append("StartupWMClass=HollowWard\n");
        text.Append($"X-HollowWard-Version={version}\n");
        return text.ToString();
    }

    private static void Localised(StringBuilder text, string key, ReleaseTexts texts, int row)
    {
        text.Append($"{key}={Value(texts.Text(row, "USA"))}\n");
        text.Append($"{key}[zh_CN]={Value(texts.Text(row, "中国"))}\n");
        text.Append($"{key}[ja]={Value(texts.Text(row, "日本"))}\n");
    }

    /// <summary>A string value of a desktop entry: one line, with the escapes the format knows.</summary>
    public static string Value(string value) =>
        value.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal)
            .Replace("\r", "\\r", StringComparison.Ordinal).Replace("\t", "\\t", StringComparison.Ordinal);

    /// <summary>
    /// The install script: writes the entry with the folder's absolute path (quoted by the entry's rules, so
    /// a folder named with spaces, quotes or dollars still starts the game) and the icon into the user's
    /// data folder; nothing outside it is touched.
    /// </summary>
    public static string InstallScriptText(ReleaseTexts texts, string version) => $$"""
        #!/bin/sh
        # Adds Hollow Ward {{version}} to the application menu of the current user, pointing at this folder.
        # Run it again after moving the folder; "--remove" takes the entry away.
        set -eu
        here=$(cd "$(dirname "$0")" && pwd)
        data=${XDG_DATA_HOME:-$HOME/.local/share}
        case "$data" in /*) ;; *) data=$HOME/.local/share ;; esac
        apps=$data/applications
        icons=$data/icons/hicolor/{{IconSize}}x{{IconSize}}/apps
        if [ "${1:-}" = "--remove" ]; then
          rm -f "$apps/{{DesktopFile}}" "$icons/{{IconFile}}"
          echo "{{texts.Text(ReleaseTexts.NameRow, "USA")}} is no longer in the application menu."
          exit 0
        fi
        mkdir -p "$apps" "$icons"
        cp "$here/{{IconFile}}" "$icons/{{IconFile}}"
        # Inside a double-quoted Exec argument the characters " ` $ and \ take a backslash, a percent sign is
        # doubled (it starts field codes), and the entry's own escaping doubles every backslash again.
        quoted=$(printf '%s' "$here/HollowWard" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
        icon=$(printf '%s' "$icons/{{IconFile}}" | sed -e 's/\\/\\\\/g')
        sed -e "s|^Exec=.*|Exec=\"$(printf '%s' "$quoted" | sed -e 's/[|&\\]/\\&/g')\"|" \
            -e "s|^Icon=.*|Icon=$(printf '%s' "$icon" | sed -e 's/[|&\\]/\\&/g')|" \
            "$here/{{DesktopFile}}" > "$apps/{{DesktopFile}}.tmp"
        mv "$apps/{{DesktopFile}}.tmp" "$apps/{{DesktopFile}}"
        echo "{{texts.Text(ReleaseTexts.NameRow, "USA")}} is in the application menu ($apps/{{DesktopFile}})."
        """ + "\n";
}
