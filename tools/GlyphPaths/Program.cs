using HollowWard.GlyphPaths;

// Turns the lines of a lettered picture into outlines the art scripts can draw as SVG paths:
//   dotnet run --project tools/GlyphPaths -- SPEC.json OUT.json
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: GlyphPaths SPEC.json OUT.json (the lines per language and their fonts; where to write the outlines)");
    return 2;
}
try
{
    File.WriteAllText(args[1], LetterOutlines.Write(LetterSpec.Read(args[0])));
    Console.WriteLine(args[1]);
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
