namespace HollowWard.Game;

/// <summary>Something a row rule said about one row.</summary>
public readonly record struct RowNote(SpreadsheetRow Row, RowVerdict Verdict, string Text)
{
    public override string ToString() => $"{Row.Where}: {Text}";
}
