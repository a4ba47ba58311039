namespace Quarrix.Models;

/// <summary>The configuration entry "SignupBonus": the balances of a new profile.</summary>
public sealed class SignupBonus
{
    public double Currency1 { get; set; }
    public double Currency2 { get; set; }
    public double Currency3 { get; set; }
    public double Currency4 { get; set; }
    public double Currency5 { get; set; }
    public double Currency6 { get; set; }
}
