/*
 * Checks reading, writing and deleting by bare file name inside one data folder, against a
 * temporary folder on the real disk. Names that could lead elsewhere throw, while disk failures
 * come back as false with an error in the log. Most tests therefore look at three things: the
 * returned value, the log entries and what is left in the folder. The last tests cover where the
 * folder lies by default.
 */
namespace HollowWard.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly Log _log = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Keyed by name so that the theory can pass plain strings as its data and look the delegate up
    /// when it runs.
    /// </summary>
    private static readonly Dictionary<string, Action<DataFolder, string>> Operations = new()
    {
        ["Exists"] = (folder, name) => folder.Exists(name),
        ["AppendLine"] = (folder, name) => folder.AppendLine(name, "1"),
        ["ReadLines"] = (folder, name) => folder.ReadLines(name),
        ["Delete"] = (folder, name) => folder.Delete(name),
        ["WriteAllLinesAtomic"] = (folder, name) => folder.WriteAllLinesAtomic(name, ["1"]),
        ["WriteAllBytesAtomic"] = (folder, name) => folder.WriteAllBytesAtomic(name, new byte[] { 1 }),
        ["PathOf"] = (folder, name) => folder.PathOf(name),
    };

    /// <summary>
    /// Pairs each of nine names with each of seven operations, 63 cases in all. Backslash and drive
    /// forms are among them whatever the platform, so a name is judged alike on systems where a
    /// backslash is an ordinary character.
    /// </summary>
    public static TheoryData<string, string> BadNames()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in new[] { "", ".", "..", "../MyData.txt", "saves/MyData.txt", "..\\MyData.txt", "/etc/passwd", "C:\\MyData.txt", "My\0Data.txt" })
        {
            foreach (var operation in Operations.Keys)
            {
                data.Add(name, operation);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BadNames))]
    public void A_name_with_a_folder_part_is_refused(string name, string operation)
    {
        // Assert.Throws wants exactly ArgumentException, so a derived type would fail here. The
        // empty folder afterwards shows that the refusal left nothing on disk.
        Assert.Throws<ArgumentException>(() => Operations[operation](Folder(), name));
        Assert.Empty(Directory.GetFileSystemEntries(_temp.Path));
    }

    [Theory]
    [InlineData("MyData.txt")]
    [InlineData(".hidden")]
    [InlineData("two..dots.txt")]
    [InlineData("名前 with spaces.txt")]
    public void Lines_are_appended_read_replaced_and_deleted(string name)
    {
        // The folder does not exist yet: looking and reading must cope with that, and the first
        // append has to create it.
        var folder = new DataFolder(Path.Combine(_temp.Path, "not yet created"), _log);

        Assert.False(folder.Exists(name));
        Assert.Empty(folder.ReadLines(name));
        Assert.True(folder.AppendLine(name, "0"));
        Assert.True(folder.AppendLine(name, "1"));
        Assert.Equal(["0", "1"], folder.ReadLines(name));
        Assert.True(folder.WriteAllLinesAtomic(name, ["1", "", "1"]));
        Assert.Equal(["1", "", "1"], folder.ReadLines(name));
        Assert.True(folder.Delete(name));
        Assert.False(folder.Exists(name));
        // Deleting a file that is already gone counts as success, because the wanted state is
        // reached.
        Assert.True(folder.Delete(name));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void An_atomic_write_that_fails_leaves_the_old_entry_and_no_temporary_file()
    {
        var folder = Folder();
        // A directory under the target name makes the final replacement fail without any need to
        // change permissions.
        Directory.CreateDirectory(_temp.File("MyData.txt"));

        Assert.False(folder.WriteAllLinesAtomic("MyData.txt", ["1", "0"]));

        Assert.True(Directory.Exists(_temp.File("MyData.txt")));
        // The one entry is that directory, so the temporary file has been removed.
        Assert.Single(Directory.GetFileSystemEntries(_temp.Path));
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(_temp.File("MyData.txt"), error.Message);
    }

    [Theory]
    [InlineData("lines")]
    [InlineData("bytes")]
    [InlineData("append")]
    public void A_data_folder_that_is_a_file_gives_one_error_per_failed_write(string write)
    {
        // With a file in its place the folder cannot be created, so each kind of write fails
        // before it reaches its own file.
        File.WriteAllText(_temp.File("data"), "a file where the folder should be");
        var folder = new DataFolder(_temp.File("data"), _log);

        var written = write switch
        {
            "lines" => folder.WriteAllLinesAtomic("MyData.txt", ["1"]),
            "bytes" => folder.WriteAllBytesAtomic("icon1.png", new byte[] { 1 }),
            _ => folder.AppendLine("MyData.txt", "1"),
        };

        Assert.False(written);
        var error = Assert.Single(_log.Entries);
        Assert.StartsWith("Could not " + (write == "append" ? "append to " : "write ") + _temp.File("data"), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_atomic_write_replaces_the_whole_file_with_unix_line_ends()
    {
        var folder = Folder();
        // The old text is 21 characters and the new one 4, so a write that did not cut the file
        // would leave a visible tail.
        File.WriteAllText(_temp.File("MyData.txt"), "0\r\n0\r\n0\r\n0\r\n0\r\n0\r\n0\r\n");

        Assert.True(folder.WriteAllLinesAtomic("MyData.txt", ["1", "0"]));

        Assert.Equal("1\n0\n", File.ReadAllText(_temp.File("MyData.txt")));
        Assert.Single(Directory.GetFileSystemEntries(_temp.Path));
    }

    [Fact]
    public void Bytes_replace_the_whole_file_in_one_step_under_the_folder()
    {
        var folder = Folder();
        File.WriteAllText(_temp.File("icon3.png"), "an older and longer picture");

        Assert.True(folder.WriteAllBytesAtomic("icon3.png", new byte[] { 0x89, 0x50, 0x4E, 0x47 }));

        Assert.Equal(_temp.File("icon3.png"), folder.PathOf("icon3.png"));
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, File.ReadAllBytes(folder.PathOf("icon3.png")));
        Assert.Single(Directory.GetFileSystemEntries(_temp.Path));
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// An absolute data home is used as it is; when it is null, empty or relative, the path falls
    /// back to .local/share under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/home/pat", "/data/xdg/HollowWard")]
    [InlineData(null, "/home/pat", "/home/pat/.local/share/HollowWard")]
    [InlineData("", "/home/pat", "/home/pat/.local/share/HollowWard")]
    [InlineData("relative/data", "/home/pat", "/home/pat/.local/share/HollowWard")]
    public void The_linux_default_follows_xdg_data_home(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.LinuxDefaultPath(xdgDataHome, home));
    }

    [Fact]
    public void The_default_path_is_an_absolute_folder_named_after_the_game()
    {
        var path = DataFolder.DefaultPath();
        Assert.True(Path.IsPathRooted(path));
        Assert.Equal(DataFolder.GameFolderName, Path.GetFileName(path));
    }

    /// <summary>
    /// Rooted at the temporary folder itself, so listing that folder shows everything an operation
    /// leaves behind.
    /// </summary>
    private DataFolder Folder() => new(_temp.Path, _log);
}
