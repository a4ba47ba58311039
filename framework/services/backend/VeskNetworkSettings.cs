namespace Quarrix.Installers;

/// <summary>The backend's addresses in one environment. <paramref name="RestAddress"/> is a scheme and a host.</summary>
public sealed record VeskNetworkSettings(string RestAddress, int RestPort, string SocketAddress = "", int SocketPort = 0);
