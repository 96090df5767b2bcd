namespace Tidewake.Benchmarks;

/// <summary>The process's resident size as the system counts it, and the most it has been.</summary>
internal static class Resident
{
    /// <summary>Starts the high-water mark afresh from what is resident now, and gives that.</summary>
    public static long StartPeak()
    {
        File.WriteAllText("/proc/self/clear_refs", "5");
        return Read("VmRSS");
    }

    /// <summary>What is resident now.</summary>
    public static long Now => Read("VmRSS");

    /// <summary>The most that has been resident since <see cref="StartPeak"/>.</summary>
    public static long Peak => Read("VmHWM");

    private static long Read(string field)
    {
        var line = File.ReadLines("/proc/self/status")
            .First(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(
                line[(field.Length + 1)..].Trim().Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture
            ) * 1024;
    }
}
