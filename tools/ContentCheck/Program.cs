using HollowWard.Game;

// Checks the game's content folder (the tables and the table entries templates name) and lists
// what is wrong. Exit code 1 when there are errors, 0 otherwise.
// Usage: dotnet run --project tools/ContentCheck [-- <content folder>]
if (args.Length > 1)
{
    Console.Error.WriteLine("usage: ContentCheck [content folder]");
    return 2;
}

var content = args.Length == 1 ? args[0] : DefaultContent();
if (content is null)
{
    Console.Error.WriteLine("no content folder given and no HollowWard.slnx above the current folder");
    return 2;
}

var report = ContentChecker.Check(content);
foreach (var problem in report.Problems)
{
    Console.WriteLine(problem);
}
var errors = report.Errors.Count();
Console.WriteLine($"{content}: {errors} errors, {report.Problems.Count - errors} warnings");
return errors > 0 ? 1 : 0;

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
