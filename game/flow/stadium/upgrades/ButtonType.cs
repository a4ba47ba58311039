namespace Kavelor;

/// <summary>The ways to pay on a stadium's upgrade card.</summary>
public enum ButtonType
{
    SoftCurrency = 0,
    HardCurrency = 1,
    Ads = 2,
    Free = 3,
}
