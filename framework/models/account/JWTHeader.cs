namespace Quarrix.Models;

/// <summary>The header of a JSON Web Token, with its members named as they are on the wire.</summary>
public sealed class JWTHeader
{
    public string typ = "JWT";
    public string? alg;
}
