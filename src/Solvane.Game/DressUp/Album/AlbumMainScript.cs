namespace Solvane.Game.DressUp.Album;

/// <summary>The album's screen, which lies over the home screen until its back button unloads it.</summary>
public sealed class AlbumMainScript : Component
{
    const float NotchHeight = 40;

    public required Node backBt;
    public required Node titleLayout;
    public required Node detailPanel;

    protected override void OnStart()
    {
        backBt.Require<Button>().Clicked.Add(GoBack);
        if (TalvernController.Instance.isNotchInScreen())
            Node.SetOffsets(Node.OffsetMin, Node.OffsetMax with { Y = -NotchHeight });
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
