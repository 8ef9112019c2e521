/*
 * Writes the atlases and then the lettering outlines, returning 0 when all succeed, 1 when one
 * fails or no repository is found, and 2 when the options don't parse.
 */
using HollowWard.FontGen;

if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(FontGenOptions.Usage);
    return 0;
}

var options = FontGenOptions.Parse(args, Console.Error);
if (options is null)
{
    return 2;
}

var repoRoot = RepositoryRoot.Find();
if (repoRoot is null)
{
    Console.Error.WriteLine("error: run inside the repository (no HollowWard.slnx found above the current folder)");
    return 1;
}

var folder = Path.GetFullPath(options.OutputFolder ?? Path.Combine(repoRoot, "content", "font"));
var fromContent = ContentCharacters.Collect(repoRoot, Console.Error);
var failed = false;
foreach (var spec in AtlasSpec.All)
{
    // `|=` does not short-circuit, so after a failure the remaining atlases are still written.
    failed |= !AtlasRun.Write(spec, fromContent[spec.Group], folder, options);
}

failed |= !LetteringGlyphs.Write(repoRoot, Path.GetFullPath(options.LetteringFile ?? Path.Combine(repoRoot, "tools", "art", "lettering_glyphs.json")));
return failed ? 1 : 0;
