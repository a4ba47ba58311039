namespace Kavelor.Test;

public static class TestBitwiseControl
{
    /// <summary>Whether every flag is set. Unlike the world's test, it answers false for an empty list.</summary>
    public static bool GetState(int current, params SupporterStateTypeX[] flags) =>
        flags.Length > 0 && Array.TrueForAll(flags, flag => (current & (int)flag) == (int)flag);

    public static int SetState(int current, SupporterStateTypeX bits, bool on) => on ? current | (int)bits : current & ~(int)bits;
}
