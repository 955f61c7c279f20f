namespace Velmora.Playtest;

/// <summary>What Linux tells of a process's memory and processor time.</summary>
internal static class ProcessMemory
{
    // The kernel counts processor time in ticks of this length; nearly every system has 100 a second.
    private const double SecondsPerTick = 0.01;

    /// <summary>The most that it has ever held in memory, in megabytes.</summary>
    public static double PeakOf(int process) => Status(process, "VmHWM:");

    /// <summary>What it holds in memory now, in megabytes.</summary>
    public static double ResidentOf(int process) => Status(process, "VmRSS:");

    /// <summary>The processor time that all its threads have taken, in seconds.</summary>
    public static double ProcessorSecondsOf(int process)
    {
        // The name in brackets may hold spaces, so the fields are counted from its end: user time is the 14th, system time the 15th.
        string stat = File.ReadAllText($"/proc/{process}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * SecondsPerTick;
    }

    private static double Status(int process, string field)
    {
        string line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0]) / 1024.0;
    }
}
