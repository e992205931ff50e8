using System.Globalization;

namespace Tamvoria.Desktop.Hosting;

/// <summary>The process's peak resident memory, as the kernel counts it.</summary>
public static class ProcessMemory
{
    /// <summary>VmHWM from /proc/self/status in KiB, or -1 where there is no such file.</summary>
    public static long PeakResidentKiB()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    string digits = new([.. line.Where(char.IsAsciiDigit)]);
                    return long.Parse(digits, CultureInfo.InvariantCulture);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return -1;
        }

        return -1;
    }
}
