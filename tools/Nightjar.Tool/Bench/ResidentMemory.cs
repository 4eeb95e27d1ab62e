using System.Globalization;

namespace Nightjar.Tool.Bench;

/// <summary>Reads another process's memory as the system counts it.</summary>
public static class ResidentMemory
{
    /// <summary>Resident now, in megabytes.</summary>
    public static double NowMb(int processId) => Read(processId, "VmRSS:");

    /// <summary>The most it has ever been resident, in megabytes.</summary>
    public static double PeakMb(int processId) => Read(processId, "VmHWM:");

    private static double Read(int processId, string field)
    {
        var line = File.ReadLines($"/proc/{processId}/status").FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The system does not say how much memory process {processId} holds.");
        return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
    }
}
