namespace Quarrix.Base;

/// <summary>Who vouches for an account.</summary>
public enum ProviderType
{
    Device,
    Facebook,
    Apple,
    Google,
}
