namespace Kavelor.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuart,
    OutQuart,
    OutQuint,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    OutBounce,

    /// <summary>Blinks on its way to the end.</summary>
    Flash,

    /// <summary>A single flash: sets off at once and slows down.</summary>
    OutFlash,
}
