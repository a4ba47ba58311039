/*
 * Signals a failed payment, with the currency and amount if the thrower gives them.
 */
namespace Quarrix.Exceptions;

/// <summary>A cost that the profile could not pay.</summary>
public sealed class NotEnoughCurrencyException : Exception
{
    /// <summary>
    /// Leaves the properties at their defaults, Currency1 and 0.
    /// </summary>
    public NotEnoughCurrencyException() { }

    public NotEnoughCurrencyException(CurrencyType currencyType, double amount)
        : base($"Not enough currency amount -> {currencyType} : {amount}") => (CurrencyType, Amount) = (currencyType, amount);

    public CurrencyType CurrencyType { get; }
    public double Amount { get; }
}
