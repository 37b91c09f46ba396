namespace Solvane.Game.DressUp.Album;

/// <summary>The photos that the player takes.</summary>
// Not built yet: taking them.
public static class CaptureScreen
{
    public static string CAPTURE_MODEL_CHAPTER_02 => DataFolder.Files + "/Model/Chapter2_DressShot.png";

    public static string CAPTURE_MODEL_CHAPTER_08 => DataFolder.Files + "/Model/Chapter8_DressShot.png";

    public static byte[] getImageByte(string imagePath) => File.ReadAllBytes(imagePath);
}
