using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>An amount of one currency: a balance, a price or a reward.</summary>
public sealed class Currency : IProtoModel<ProtoCurrency>
{
    public Currency() { }

    public Currency(CurrencyType type, double amount, int magnitude = 0) => (CurrencyType, Amount, Magnitude) = (type, amount, magnitude);

    public CurrencyType CurrencyType { get; set; }
    public double Amount { get; set; }

    /// <summary>Carried along, but neither read from a message nor saved.</summary>
    public int Magnitude { get; set; }

    public static Currency ToCurrency(CurrencyType type, double amount) => new(type, amount);

    public static Currency ToCurrency(ProtoCurrency message) => new((CurrencyType)message.CurrencyType, message.Amount);

    /// <summary>Reads an amount that its message must have; <paramref name="what"/> names it in the error.</summary>
    public static Currency Required(ProtoCurrency? message, string what) =>
        ToCurrency(message ?? throw new InvalidDataException($"{what} is missing."));

    public string GetId() => CurrencyType.ToString();

    public void Read(ProtoCurrency message) => (CurrencyType, Amount) = ((CurrencyType)message.CurrencyType, message.Amount);

    /// <summary>The amount is stored as a whole number within the 32-bit range.</summary>
    public ProtoCurrency Write() =>
        new() { CurrencyType = (int)CurrencyType, Amount = (long)Math.Clamp(Amount, int.MinValue, int.MaxValue) };

    public void Reset() => (Amount, Magnitude) = (0, 0);
}
