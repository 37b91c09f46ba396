namespace Solvane.Game.DressUp.Album;

/// <summary>The album's screen, which lies over the home screen until its back button unloads it.</summary>
public sealed class AlbumMainScript : Component
{
    public required Node backBt;
    public required Node titleLayout;
    public required Node detailPanel;

    protected override void OnStart()
    {
        backBt.Require<Button>().Clicked.Add(GoBack);
        Notch.Avoid(Node);
        TalvernController.Instance.ReportPhoto("0", "1");
    }

    void GoBack()
    {
        if (detailPanel.ActiveInHierarchy)
            detailPanel.SetActive(false);
        else if (Node.Scene is { } album)
            Stage.Unload(album);
    }
}
