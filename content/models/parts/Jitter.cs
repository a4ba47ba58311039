namespace Kavelor.Content;

/// <summary>Irregularity that is the same in every run and takes nothing from the game's dice.</summary>
internal static class Jitter
{
    /// <summary>From 0 up to 1.</summary>
    public static float At(int x, int y, int salt = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177 + 97);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>A rounded, uneven outline that stays within its radius.</summary>
    public static Vector2[] Blob(float radius, int seed, int sides = 10) =>
        [.. Outline.Circle(radius, sides).Select((point, i) => point * (0.8f + 0.2f * At(seed, i)))];
}
