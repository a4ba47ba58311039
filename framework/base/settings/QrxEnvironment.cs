/*
 * Names the environment of a build; ApplicationSettings starts from Localhost.
 */
namespace Quarrix.Base;

public enum QrxEnvironment
{
    Localhost,
    Development,
    Production,
    Custom1,
    Custom2,
}
