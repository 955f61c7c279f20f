using System.Globalization;

namespace Velmora.Playtest;

/// <summary>
/// What a part of the bench found, as lines of a name and numbers apart by tabs: a part that runs as a process of its own
/// prints them, and the bench reads them back.
/// </summary>
internal sealed class Report(TextWriter? output = null)
{
    private readonly List<(string Name, double[] Values)> _lines = [];

    public IReadOnlyList<(string Name, double[] Values)> Lines => _lines;

    public void Add(string name, params double[] values)
    {
        _lines.Add((name, values));
        output?.WriteLine(string.Join('\t', [name, .. values.Select(value => value.ToString("R", CultureInfo.InvariantCulture))]));
    }

    /// <summary>Takes a line that is not a report as a remark, for the error stream.</summary>
    public void Read(string line, TextWriter remarks)
    {
        string[] parts = line.Split('\t');
        double[] values = [.. parts.Skip(1).Select(part => double.TryParse(part, CultureInfo.InvariantCulture, out double value) ? value : double.NaN)];
        if (parts.Length > 1 && !values.Any(double.IsNaN))
        {
            _lines.Add((parts[0], values));
        }
        else
        {
            remarks.WriteLine(line);
        }
    }

    public double[] All(string name) => _lines.Find(line => line.Name == name).Values ?? [];

    public double this[string name] => All(name).FirstOrDefault(double.NaN);
}
