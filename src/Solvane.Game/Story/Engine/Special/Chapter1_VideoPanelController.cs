namespace Solvane.Game.Story.Engine.Special;

/// <summary>Plays the opening film from past its leader, and then opens the chapter list.</summary>
public sealed class Chapter1_VideoPanelController : Component
{
    public const int FirstFrame = 100;

    public required RawImage rawImage;

    protected override void OnStart()
    {
        Log.Info("Chapter1_VideoPanelController start ");
        var player = rawImage.Require<VideoPlayer>();
        player.Prepare();
        player.Frame = FirstFrame;
        player.Ended.Add(() =>
        {
            player.Speed /= 10;
            Log.Info("视频播放完成");
            Stage.Load(SceneList.ScreenChapterSelect);
        });
        player.Play();
    }
}
