/*
 * Feeds properties set by hand into TestBitwiseControl and keeps the results in properties to be
 * read back.
 */
namespace Kavelor.Test;

/// <summary>A bench for trying flag operations by hand in a debugger.</summary>
public sealed class TestBitwise : Component
{
    public SupporterStateTypeX SetState { get; set; }
    public SupporterStateTypeX CurrentType { get; set; }
    public SupporterStateTypeX CheckType { get; set; }
    public bool Value { get; set; }
    public int StateValue { get; set; }
    public int CheckValue { get; private set; }
    public bool Result { get; private set; }

    public void Check()
    {
        CheckValue = (int)CheckType;
        Result = TestBitwiseControl.GetState((int)CurrentType);
    }

    public void SetStateTest()
    {
        // StateValue 1 with SetState BEER and Value true becomes 17; with Value false BEER's bit
        // is cleared again.
        StateValue = TestBitwiseControl.SetState(StateValue, SetState, Value);
        CurrentType = (SupporterStateTypeX)StateValue;
    }

    public void Log()
    {
        // None prints true for every value, since anything & 0 equals 0.
        foreach (var flag in Enum.GetValues<SupporterStateTypeX>())
            DebugLogger.Log($"{flag}: {TestBitwiseControl.GetState((int)CurrentType, flag)}", this);
    }
}
