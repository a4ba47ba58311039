namespace Kavelor;

/// <summary>The stadium's two views.</summary>
public enum CameraType
{
    Play = 0,
    Upgrade = 1,
}
