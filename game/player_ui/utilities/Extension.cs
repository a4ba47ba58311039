namespace Kavelor;

public static partial class Extension
{
    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float ConvertRange(this float value, float oldMin, float oldMax, float newMin, float newMax) =>
        (value - oldMin) * (newMax - newMin) / (oldMax - oldMin) + newMin;

    public static T ChangeAlpha<T>(this T graphic, float newAlpha) where T : Graphic
    {
        graphic.Color = graphic.Color.WithAlpha(newAlpha);
        return graphic;
    }
}
