using Solvane.Game.DressUp.Album;

namespace Solvane.Game.UI.Adaptation;

/// <summary>Gives its node's aspect fitter the shape of the photo taken in chapter 8, if there is one.</summary>
public sealed class EffectImageAspectScript : Component
{
    protected override void OnStart()
    {
        var path = CaptureScreen.CAPTURE_MODEL_CHAPTER_08;
        try
        {
            if (Texture.FromEncoded(CaptureScreen.getImageByte(path), Path.GetFileName(path)) is { } photo)
                Get<AspectFitter>()?.Ratio = (float)photo.Width / photo.Height;
        }
        catch (IOException exception)
        {
            Log.Warning($"The photo of chapter 8 cannot be read: {exception.Message}");
        }
    }
}
