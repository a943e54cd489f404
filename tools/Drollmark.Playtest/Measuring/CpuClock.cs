using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drollmark.Playtest;

/// <summary>The processor time that the whole process has used, on all its threads, to the nanosecond where the system keeps it so.</summary>
internal static class CpuClock
{
    private const int ProcessClock = 2;

    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsLinux() && ReadClock(ProcessClock, out var time) == 0)
                return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
