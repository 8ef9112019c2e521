/*
 * Tests the Linux desktop entry and the script that installs it into the user's menu. The script
 * is really run with /bin/sh against a data folder inside the temporary folder, and the entry it
 * writes is read back as a desktop would read it. Sh runs the script and ExecArguments undoes the
 * two layers of escaping in the Exec line. xUnit makes a new instance for each test case, so the
 * cases share no folder.
 */
using System.Diagnostics;
using System.Text;
using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class LinuxLayoutTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly ReleaseTexts _texts = ReleaseTexts.Load(Path.Combine(RepoRoot.Path, "content"));

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void TheDesktopEntryNamesTheGameInEachLanguage()
    {
        var lines = LinuxLayout.DesktopEntry(_texts, "1.2.3", "HollowWard", "hollowward").Split('\n');

        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains("Name=Hollow Ward", lines);
        Assert.Contains("Name[zh_CN]=空寂病房", lines);
        Assert.Contains("Name[ja]=ホロウ・ウォード", lines);
        // "Comment[ja]=" is 12 characters, so a length above 15 asks for at least 4 characters of
        // translated text.
        Assert.Contains(lines, static l => l.StartsWith("Comment[ja]=", StringComparison.Ordinal) && l.Length > 15);
        Assert.Contains("Exec=HollowWard", lines);
        Assert.Contains("X-HollowWard-Version=1.2.3", lines);
    }

    /// <summary>
    /// A raw line break would end the value early, so control characters are written as a backslash
    /// and a letter, and the backslash itself is doubled to stay distinguishable.
    /// </summary>
    [Theory]
    [InlineData("a\\b", "a\\\\b")]
    [InlineData("two\nlines", "two\\nlines")]
    [InlineData("tab\there", "tab\\there")]
    public void ADesktopEntryValueStaysOnOneLine(string value, string written) => Assert.Equal(written, LinuxLayout.Value(value));

    /// <summary>
    /// The second name gathers characters special to the shell, to the Exec quoting, to its percent
    /// codes or to sed-like replacement, so a missed escape at one stage changes the path read
    /// back.
    /// </summary>
    [Theory]
    [InlineData("Hollow Ward")]
    [InlineData("games & \"more\" $HOME `id` 100% back\\slash|pipe")]
    public void TheInstallScriptPointsTheMenuEntryAtTheUnpackedFolderWhateverItIsCalled(string folderName)
    {
        var folder = Path.Combine(_temp.Path, folderName);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, LinuxLayout.DesktopFile), LinuxLayout.DesktopEntry(_texts, "1.2.3", "HollowWard", "hollowward"));
        // The icon need not be an image: the script only has to copy it, and three known bytes are
        // enough to recognise the copy.
        File.WriteAllBytes(Path.Combine(folder, LinuxLayout.IconFile), [1, 2, 3]);
        var script = Path.Combine(folder, LinuxLayout.InstallScript);
        File.WriteAllText(script, LinuxLayout.InstallScriptText(_texts, "1.2.3"));
        // The space in this path checks that the script quotes the data folder as well.
        var data = Path.Combine(_temp.Path, "data home");

        Assert.Equal(0, Sh(script, data));

        var entry = File.ReadAllLines(Path.Combine(data, "applications", LinuxLayout.DesktopFile), Encoding.UTF8);
        var exec = entry.Single(static l => l.StartsWith("Exec=", StringComparison.Ordinal))[5..];
        // The whole path must come back as one argument; a badly quoted space would split it into
        // several.
        Assert.Equal([Path.Combine(folder, "HollowWard")], ExecArguments(exec));
        var icon = Path.Combine(data, "icons", "hicolor", "256x256", "apps", LinuxLayout.IconFile);
        // Icon is a plain string value, so only the backslash doubling applies, not the argument
        // quoting that Exec needs.
        Assert.Equal("Icon=" + icon.Replace("\\", "\\\\", StringComparison.Ordinal), entry.Single(static l => l.StartsWith("Icon=", StringComparison.Ordinal)));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(icon));
        Assert.Contains("Name[zh_CN]=空寂病房", entry);

        // Removal runs on the same data folder after the install, and must take away both the
        // entry and the icon.
        Assert.Equal(0, Sh(script, data, "--remove"));
        Assert.False(File.Exists(Path.Combine(data, "applications", LinuxLayout.DesktopFile)) || File.Exists(icon));
    }

    /// <summary>
    /// Passes the script as an argument to sh, so the file needs no execute permission.
    /// XDG_DATA_HOME is set for the child process only, which steers the install away from the real
    /// user's menu.
    /// </summary>
    private static int Sh(string script, string dataHome, params string[] args)
    {
        var start = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(script);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using var process = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained. Reading them
        // one after the other could hang once the script fills the pipe that nobody is reading.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Fails here with the script's own error text, so a caller only ever receives 0.
        Assert.True(process.ExitCode == 0, errors.Result);
        return process.ExitCode;
    }

    /// <summary>What a desktop reads from an Exec value: the string escapes first, then the quoting of arguments.</summary>
    private static List<string> ExecArguments(string value)
    {
        // First pass, the string escapes. A dollar sign in a folder name stands in the file as two
        // backslashes and the sign; this pass leaves one backslash and the sign, and the second
        // pass leaves the sign alone.
        var unescaped = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] == '\\' && i + 1 < value.Length)
            {
                i++;
                // A character without a special meaning after the backslash, such as another
                // backslash, stands for itself.
                unescaped.Append(value[i] switch { 'n' => '\n', 't' => '\t', 'r' => '\r', 's' => ' ', var c => c });
            }
            else
            {
                unescaped.Append(value[i]);
            }
        }
        var text = unescaped.ToString();
        var arguments = new List<string>();
        var current = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // Inside quotes a backslash escapes only these four characters; before others it falls
            // through and is kept as text.
            if (quoted && c == '\\' && i + 1 < text.Length && text[i + 1] is '"' or '`' or '$' or '\\')
            {
                current.Append(text[++i]);
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (c == '%' && i + 1 < text.Length && text[i + 1] == '%')
            {
                // A doubled percent sign means a literal one, since a single one introduces a
                // field code; "100%%" becomes "100%".
                current.Append(text[++i]);
            }
            else if (c == ' ' && !quoted)
            {
                arguments.Add(current.ToString());
                current.Clear();
            }
            else
            {
                current.Append(c);
            }
        }
        // The last argument has no space after it, so it is added here. An empty value therefore
        // gives one empty argument, not an empty list.
        arguments.Add(current.ToString());
        return arguments;
    }
}
