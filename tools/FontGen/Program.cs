using HollowWard.Engine;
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

using var face = FontFace.Open(options.FontFile, options.Family, options.Size);
if (face is null)
{
    Console.Error.WriteLine($"error: no face '{options.Family}' in {options.FontFile} (apt-get install fonts-noto-cjk)");
    return 1;
}

var characters = new SortedSet<int>(CharacterSet.Standard());
var fromContent = ContentCharacters.Collect(repoRoot, Console.Error);
characters.UnionWith(fromContent);
var (glyphs, missing) = GlyphMeasurer.Measure(face, characters, options.Padding);

var folder = Path.GetFullPath(options.OutputFolder ?? Path.Combine(repoRoot, "content", "font"));
var pages = AtlasWriter.Write(face, glyphs, folder, "main", options.PageSize, options.Padding);

BmFontReader.Parse(File.ReadAllText(Path.Combine(folder, "main.fnt")), out var diagnostics);
foreach (var diagnostic in diagnostics)
{
    Console.Error.WriteLine($"error: main.fnt: {diagnostic}");
}

Console.WriteLine($"face: {face.Family}, {options.Size} px, line height {face.LineHeight}, base {face.Base}");
Console.WriteLine($"glyphs: {glyphs.Count} ({fromContent.Count} characters used by the content and built-in texts)");
Console.WriteLine($"pages: {pages.Count} of {options.PageSize}x{options.PageSize} ({string.Join(", ", pages)}) in {folder}");
Console.WriteLine(missing.Count == 0
    ? "missing: none"
    : $"missing: {missing.Count}: " + string.Join(" ", missing.Select(c => $"U+{c:X4} {char.ConvertFromUtf32(c)}")));
return diagnostics.Count > 0 || missing.Any(fromContent.Contains) ? 1 : 0;
