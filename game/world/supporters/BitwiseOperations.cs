/*
 * Treats an int as a set of flags: the methods return a changed copy or a test result and keep no
 * state.
 */
namespace Kavelor;

/// <summary>Tests and changes the flags of a supporter's state value.</summary>
public static class BitwiseOperations
{
    /// <summary>Whether every bit of every listed value is set.</summary>
    public static bool GetState(int current, params ReadOnlySpan<SupporterStateType> states)
    {
        // An empty list gives true. With current 5, a state of 4 passes but 6 fails, since bit 2
        // is missing.
        foreach (var state in states)
        {
            if ((current & (int)state) != (int)state)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Switching off keeps the other bits: 7 without 2 gives 5.
    /// </summary>
    public static int SetStateSupporter(int current, SupporterStateType mask, bool on) => on ? current | (int)mask : current & ~(int)mask;

    /// <summary>
    /// Takes a bit's position, not its value: index 3 changes the flag worth 8.
    /// </summary>
    public static int SetState(int current, int bitIndex, bool value) =>
        SetStateSupporter(current, (SupporterStateType)(1 << bitIndex), value);

    public static bool GetState(int current, int bitIndex) => (current & (1 << bitIndex)) != 0;

    public static void CheckIsEnum<T>(bool withFlags)
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Type '{typeof(T).FullName}' is not an enum");
        if (withFlags && !typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false))
            throw new ArgumentException($"Type '{typeof(T).FullName}' doesn't have the 'Flags' attribute");
    }
}
