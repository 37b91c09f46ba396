/*
 * Rings once when the comic is nearly read, and opens the group chat when the message is tapped,
 * silencing the sound first.
 */
namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The house plans its welcome evening. Near its end the group's message arrives.</summary>
public sealed class C0201Conversion() : ComicScene(SceneList.C0201Conversion)
{
    const float MessageAt = 0.15f;

    public required Button actionView;

    bool isFirstEnd;

    protected override Button EndControl => actionView;

    protected override void OnScroll(float y)
    {
        // A y of 0.15 passes and 0.16 returns; isFirstEnd blocks each later change.
        if (isFirstEnd || y > MessageAt)
            return;
        isFirstEnd = true;
        SoundManager.PlaySound(MessageSound);
    }

    protected override void GoOn()
    {
        SoundManager.StopSound(MessageSound);
        SceneChapter.OpenChat(ChatDataManager.W_02_02_00);
    }
}
