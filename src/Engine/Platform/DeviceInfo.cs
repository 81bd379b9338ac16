using System.Globalization;

namespace Plumwick.Engine.Platform;

/// <summary>The device's memory and processor frequency as the system reports them; what cannot be read counts as 0.</summary>
public sealed record DeviceInfo(int SystemMemoryMegabytes, int ProcessorFrequencyMegahertz)
{
    /// <summary>Reads /proc/meminfo and /proc/cpuinfo; a missing or odd file gives 0 for its value.</summary>
    public static DeviceInfo FromProc() => Parse(ReadOrEmpty("/proc/meminfo"), ReadOrEmpty("/proc/cpuinfo"));

    /// <summary>Reads the two files' texts: MemTotal in kB, and the highest "cpu MHz" of any core.</summary>
    public static DeviceInfo Parse(string meminfo, string cpuinfo)
    {
        int memory = 0;
        foreach (var line in meminfo.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
                continue;
            var number = line["MemTotal:".Length..].Trim().Split(' ')[0];
            if (long.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out long kilobytes) && kilobytes > 0)
                memory = (int)Math.Min(int.MaxValue, kilobytes / 1024);
        }
        double megahertz = 0;
        foreach (var line in cpuinfo.Split('\n'))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[0].Trim() == "cpu MHz"
                && double.TryParse(parts[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
                megahertz = Math.Max(megahertz, value);
        }
        return new DeviceInfo(memory, (int)Math.Min(int.MaxValue, megahertz));
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
