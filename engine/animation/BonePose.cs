namespace Kavelor.Engine;

/// <summary>How far a bone is moved and turned (in degrees) from rest.</summary>
public struct BonePose
{
    public Vector3 Offset;
    public Vector3 Euler;
}
