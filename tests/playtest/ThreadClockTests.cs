using System.Diagnostics;
using Kavelor.Playtest;

namespace Kavelor.Tests;

/// <summary>
/// The drawn frames are judged by the processor time of the thread that draws, so that figures from a busy machine can be
/// compared: the clock must count that thread's own work, neither its waits nor other threads' work.
/// </summary>
public sealed class ThreadClockTests
{
    private const int WAIT_MS = 150;

    [Fact]
    public void It_counts_the_threads_own_work_and_neither_its_waits_nor_other_threads()
    {
        var start = ThreadClock.NowMs!.Value;

        // Waiting while another thread works: a wall clock or a process clock would count it.
        var other = new Thread(() => Spin(WAIT_MS));
        other.Start();
        Thread.Sleep(WAIT_MS);
        other.Join();
        var waited = ThreadClock.NowMs!.Value - start;

        var wall = Stopwatch.StartNew();
        Spin(WAIT_MS);
        var worked = ThreadClock.NowMs!.Value - start - waited;

        Assert.InRange(waited, 0, WAIT_MS / 5.0);
        // However busy the machine, the thread gets some of the time it spins and never more than passed.
        Assert.InRange(worked, WAIT_MS / 20.0, wall.Elapsed.TotalMilliseconds + 1);
    }

    private static void Spin(int ms)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < ms)
            Thread.SpinWait(100);
    }
}
