namespace Kavelor.Engine;

/// <summary>This application as the remote-services platform knows it.</summary>
public interface IRemoteApp : IDisposable
{
    IRemoteConfig RemoteConfig { get; }
}
