using System.Runtime.InteropServices;

namespace Kavelor.Playtest;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it hardly changes with what else the machine runs,
/// and in a drawn frame it is the part that no other core can take: the game's step and drawing, and the software driver
/// transforming every vertex on the thread that draws.
/// </summary>
public static class ThreadClock
{
    private const int PROCESS_CPU_TIME = 2;
    private const int THREAD_CPU_TIME = 3;

    /// <summary>Milliseconds since the thread began, or nothing where the system does not tell.</summary>
    public static double? NowMs => Read(THREAD_CPU_TIME);

    /// <summary>
    /// The processor time of all the process's threads, in milliseconds since it began: with the drawing thread's own subtracted,
    /// what the driver's other threads did filling pixels.
    /// </summary>
    public static double? ProcessNowMs => Read(PROCESS_CPU_TIME);

    private static double? Read(int clock) => OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : null;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Time
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
