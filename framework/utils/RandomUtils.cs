using System.Security.Cryptography;
using System.Text;

namespace Quarrix.Utils;

/// <summary>Nonces for signing in. They must not be guessable, so they do not come from the game's seeded dice.</summary>
public static class RandomUtils
{
    private const string ALPHABET = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length) =>
        length > 0 ? RandomNumberGenerator.GetString(ALPHABET, length) : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
