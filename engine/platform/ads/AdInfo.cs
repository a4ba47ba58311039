namespace Kavelor.Engine;

/// <summary>What a provider tells about the ad that a callback concerns.</summary>
public readonly record struct AdInfo(string UnitId, string NetworkPlacement, double Revenue);
