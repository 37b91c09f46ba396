namespace Solvane.Game.DressUp.Album;

/// <summary>Where the player's photos and the chapters' shots are kept.</summary>
public static class CaptureScreen
{
    /// <summary>Chapter 2's group photo, for the chapter's feed.</summary>
    public static Sprite? chapter2_moments;

    /// <summary>The photo folder anywhere but on a phone.</summary>
    public static string CAPTURE_PATH => DataFolder.Files;
    public static string CAPTURE_DEVICE_PATH => DataFolder.Files + "/Captures";
    public static string CAPTURE_MODEL_DEVICE_PATH => DataFolder.Files + "/Model";
    public static string CAPTURE_MODEL_CHAPTER_02 => CAPTURE_MODEL_DEVICE_PATH + "/Chapter2_DressShot.png";
    public static string CAPTURE_MODEL_CHAPTER_02_MOMENTS => CAPTURE_MODEL_DEVICE_PATH + "/Chapter2_MomentsShot.jpg";
    public static string CAPTURE_MODEL_CHAPTER_06 => CAPTURE_MODEL_DEVICE_PATH + "/Chapter6_DressShot.png";
    public static string CAPTURE_MODEL_CHAPTER_08 => CAPTURE_MODEL_DEVICE_PATH + "/Chapter8_DressShot.png";

    public static string PhotoFolder => PlatformUtil.IsAndroid() || PlatformUtil.IsIos() ? CAPTURE_DEVICE_PATH : CAPTURE_PATH;

    public static byte[] getImageByte(string imagePath) => File.ReadAllBytes(imagePath);

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) => source.Scaled(targetWidth, targetHeight);
}
