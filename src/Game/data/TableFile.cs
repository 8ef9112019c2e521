using System.Runtime.CompilerServices;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Loads one table resource into its reader's map: a missing or unreadable file, or a row that breaks
/// the reading, is logged as an error naming the table; the rows read before a broken one stay.
/// A table that could not be read is not read again in the same run, so it is reported once.
/// </summary>
public static class TableFile
{
    private static readonly ConditionalWeakTable<World, HashSet<string>> Unreadable = [];

    public static void Load(string path, Func<IReadOnlyList<SpreadsheetRow>, TableReadReport> fill)
    {
        var world = World.Current;
        var unreadable = Unreadable.GetOrCreateValue(world);
        lock (unreadable)
        {
            if (!unreadable.Add(path))
            {
                return;
            }
        }
        var text = world.Resources.LoadText(path);
        if (text is null)
        {
            world.Log.Error($"{path}: the table is missing; its texts stay empty");
            return;
        }
        var sheet = SpreadsheetXml.Read(text);
        if (sheet.Problem is { } problem)
        {
            if (sheet.IsBroken)
            {
                world.Log.Error($"{path}: {problem}; its texts stay empty");
            }
            else
            {
                world.Log.Warning($"{path}: {problem}; its texts stay empty");
            }
            return;
        }
        var report = fill(sheet.Rows);
        if (report is { IsBroken: true, Stop: { } stop })
        {
            world.Log.Error($"{path}: {stop}; reading stops there, {report.RowsTaken} rows kept");
            return;
        }
        lock (unreadable)
        {
            unreadable.Remove(path);
        }
    }
}
