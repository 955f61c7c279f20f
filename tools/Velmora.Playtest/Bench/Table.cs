namespace Velmora.Playtest;

/// <summary>A line of the bench's table: what was measured, in the game and in the bare loop, what that makes, and the goal.</summary>
internal sealed record Row(string What, string Game, string Bare, string Measure, string Target, bool Passes);

internal sealed class Table
{
    private static readonly string[] Heads = ["what", "game", "bare loop", "ratio/share", "target", ""];

    private readonly List<Row> _rows = [];

    public bool AllPass => _rows.TrueForAll(row => row.Passes);

    public void Add(Row row) => _rows.Add(row);

    public void Print(TextWriter output)
    {
        string[][] cells = [Heads, .. _rows.Select(row => (string[])[row.What, row.Game, row.Bare, row.Measure, row.Target, row.Passes ? "pass" : "FAIL"])];
        int[] widths = [.. Enumerable.Range(0, Heads.Length).Select(column => cells.Max(line => line[column].Length))];
        foreach (string[] line in cells)
        {
            output.WriteLine(string.Join("  ", line.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        }

        output.WriteLine(AllPass ? "All targets are met." : $"{_rows.Count(row => !row.Passes)} of {_rows.Count} targets are missed.");
    }
}
