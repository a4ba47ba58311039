namespace Kavelor.Content;

/// <summary>The photographs on the map, the heroes' cards and the quiz take too long to make in the frame that opens their screen.</summary>
public static class ScreenPictures
{
    /// <summary>Makes them all; a host calls this on another thread.</summary>
    public static void Paint()
    {
        Sprite[] pictures =
        [
            .. CharacterScreen.Portraits, .. MapPictures.Islands.Values, MapPictures.Trophy,
            TriviaPictures.Asking, TriviaPictures.Happy, TriviaPictures.Sad,
        ];
        foreach (var picture in pictures)
            _ = picture.Bitmap;
    }
}
