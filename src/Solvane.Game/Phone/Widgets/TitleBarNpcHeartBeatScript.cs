using Solvane.Game.Shell.Home;

namespace Solvane.Game.Phone.Widgets;

/// <summary>A character's heart in a title bar. It is hidden until the server has told its value.</summary>
public sealed class TitleBarNpcHeartBeatScript : Component
{
    public required Text HeartBeatNumText;
    public required Node RootLayout;

    public int _heartBeatTotalCount { get; private set; }

    public int _currentHeartBeatNum { get; private set; }

    /// <summary>Already pinned to the top right corner of its bar.</summary>
    public static Node Layout(out TitleBarNpcHeartBeatScript heart) =>
        Ui.Group("NpcHeart", Ui.Counter("Image", Emblem.Heart).Sized(150, 60).Tappable().Hidden().As(out var counter).PickText(out var total))
            .Sized(150, Theme.TapTarget).Pin(Anchor.TopRight, 32, 36)
            .With(new TitleBarNpcHeartBeatScript { HeartBeatNumText = total, RootLayout = counter }, out heart);

    public void ShowHeartBeatNum(string npcId)
    {
        RootLayout.SetActive(false);
        BusinessShopHelper.Instance.GetHeartBeatByNpcid(npcId, total =>
        {
            // -1 is the answer to a request that failed.
            if (total != -1)
                Show(total);
        });
    }

    public void AddHearBeat(int num, string? npcId) => HeartBeatServerDataManager.C2S_GetRoleHeartValue(npcId, total =>
    {
        _currentHeartBeatNum = num;
        Show(total);
    });

    /// <summary>The total changes only through <see cref="AddHearBeat"/>.</summary>
    public void UpdateHeartBeat(string npcid) { }

    void Show(int total)
    {
        if (IsDestroyed)
            return;
        _heartBeatTotalCount = total;
        HeartBeatNumText.Value = total.ToText();
        RootLayout.SetActive(true);
        InitHeartImage();
    }

    void InitHeartImage() => Node.Find("Image")?.GetOrAdd<Button>().Clicked.Set(MainScreenScript.ShowHeartbeatPage);
}
