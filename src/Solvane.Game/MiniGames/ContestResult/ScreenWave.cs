namespace Solvane.Game.MiniGames.ContestResult;

/// <summary>Bends the stage screen's picture to four corner markers, which its animator moves when the screen switches off.</summary>
public sealed class ScreenWave : Component
{
    public required MeshImage Picture;
    public required Node TopLeftTrans;
    public required Node TopRightTrans;
    public required Node DownLeftTrans;
    public required Node DownRightTrans;
    public required Animator Animator;

    public bool IsShow;

    /// <summary>Plays the switch-off, in which the picture folds to a line and then to a point.</summary>
    public void CloseScreen()
    {
        IsShow = true;
        Animator.SetTrigger("Close");
    }

    protected override void OnLateUpdate() => ModifyMesh();

    /// <summary>Pins the picture's corners, bottom left, top left, top right and bottom right, to the markers.</summary>
    public void ModifyMesh() =>
        Picture.SetQuad(DownLeftTrans.AnchoredPosition, TopLeftTrans.AnchoredPosition, TopRightTrans.AnchoredPosition, DownRightTrans.AnchoredPosition);
}
