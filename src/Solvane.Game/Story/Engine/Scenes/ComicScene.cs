using Solvane.Game.Story.Engine.Comics.Scrolling;

namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>A scene of the first two chapters: a comic that reopens where it was left, with one control at its end.</summary>
public abstract class ComicScene(string path) : Component
{
    protected const string MessageSound = "wechat_new_message";

    public required ScrollView scrollView;

    float scrollPositionY;

    protected abstract Button EndControl { get; }
    protected virtual bool KeepsPosition => true;

    protected override void OnStart()
    {
        if (KeepsPosition)
            MangaUtils.TryResetManaPosition(path, scrollView);
        SceneList.WriteCurrentScene(path);
        scrollView.ValueChanged.Add(position =>
        {
            OnScroll(position.Y);
            SavePosition(position.Y);
        });
        EndControl.Clicked.Add(GoOn);
    }

    /// <summary>Hears each change of position: 1 is the top, 0 the bottom.</summary>
    protected virtual void OnScroll(float y) { }

    protected abstract void GoOn();

    void SavePosition(float y)
    {
        if (KeepsPosition && MathF.Abs(y - scrollPositionY) > MangaUtils.SCROLL_DELTA)
            MangaUtils.WriteMangaPosition(scrollPositionY = y);
    }
}
