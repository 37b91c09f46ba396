namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>Puts a picture of the streaming folder behind a conversation.</summary>
static class ConversationBackground
{
    /// <summary>A picture that is missing or outside the folder changes nothing, nor does one that is no longer wanted when it arrives.</summary>
    public static void Load(Image background, string path, Func<bool>? isWanted = null) =>
        ResourceLoader.Instance.LoadTexture2DToImage(path, (int)Screen.DesignWidth, (int)Screen.DesignHeight, texture =>
        {
            if (texture is null || !background.IsAlive() || isWanted?.Invoke() == false)
                return;

            background.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
            var fitter = background.Node.GetOrAdd<AspectFitter>();
            (fitter.Mode, fitter.Ratio) = (AspectMode.WidthFromHeight, (float)texture.Width / texture.Height);
        });
}
