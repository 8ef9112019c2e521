using System.Globalization;
using HollowWard.Game;

// Checks the game's content folder (the tables and the table entries templates name) and lists
// what is wrong; with --level N, checks that level instead, over the content folders given (the first
// that has a file wins), played in the scene "gameScene" or the one --scene names. Exit code 1 when
// there are errors, 0 otherwise, 2 for a usage mistake.
// Usage: dotnet run --project tools/ContentCheck [-- [--level N [--scene NAME]] [<content folder> ...]]
var folders = new List<string>();
int? level = null;
string? scene = null;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--scene")
    {
        if (i + 1 >= args.Length || scene is not null)
        {
            return Usage();
        }
        scene = args[++i];
    }
    else if (args[i] == "--level")
    {
        if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || level is not null)
        {
            return Usage();
        }
        level = n;
        i++;
    }
    else
    {
        folders.Add(args[i]);
    }
}
if (folders.Count == 0 && DefaultContent() is { } content)
{
    folders.Add(content);
}
if (folders.Count == 0)
{
    Console.Error.WriteLine("no content folder given and no HollowWard.slnx above the current folder");
    return 2;
}
if (level is null && (folders.Count > 1 || scene is not null))
{
    return Usage();
}

var report = level is { } l
    ? LevelLinter.Check(folders, l, new LevelLintOptions { Scene = scene ?? LevelLintOptions.GameScene })
    : ContentChecker.Check(folders[0]);
foreach (var line in report.Lines)
{
    Console.WriteLine(line);
}
var errors = report.Errors.Count();
Console.WriteLine($"{(level is { } lv ? $"level {lv} in " : "")}{string.Join(", ", folders)}: {errors} errors, {report.Problems.Count - errors} warnings");
return errors > 0 ? 1 : 0;

static int Usage()
{
    Console.Error.WriteLine("usage: ContentCheck [content folder] | ContentCheck --level N [--scene NAME] [content folder ...]");
    return 2;
}

static string? DefaultContent()
{
    for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "HollowWard.slnx")))
        {
            return Path.Combine(folder.FullName, "content");
        }
    }
    return null;
}
