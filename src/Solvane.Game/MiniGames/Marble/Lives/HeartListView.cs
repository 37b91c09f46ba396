namespace Solvane.Game.MiniGames.Marble.Lives;

/// <summary>The marble game's row of lives. Its children are the icons.</summary>
public sealed class HeartListView : Component
{
    const string LifeIcon = "star_life_icon";
    const string LoseIcon = "star_lose_icon";

    /// <summary>Shown in place of the icons while no life is left.</summary>
    public required Node showSetHeartUI;

    int lastHeartNum;

    public static Node Layout() =>
        Ui.Plate("Lives", Styles.WhitePill,
            Ui.Label("NoLife", "体力用完了", Theme.SmallSize, Theme.Warning, bold: true).Fill().Hidden().As(out var empty),
            Ui.Row("Icons", 8, Enumerable.Range(1, HeartManager.heartLimt).Select(life => Ui.Picture($"Life{life}", LifeIcon)))
                .With(new HeartListView { showSetHeartUI = empty }))
        .Sized(208, 68);

    protected override void OnStart() => Draw(HeartManager.GetHeartNum());

    protected override void OnUpdate()
    {
        if (HeartManager.GetHeartNum() is var currHeartNum && currHeartNum != lastHeartNum)
            Draw(currHeartNum);
        if (Input.DebugKeyPressed(Key.N))
            HeartManager.AddHeartNum(1);
        if (Input.DebugKeyPressed(Key.M))
            HeartManager.ReduceHeartNum(1);
    }

    void Draw(int lives)
    {
        lastHeartNum = lives;
        showSetHeartUI.SetActive(lives <= 0);
        foreach (var (index, child) in Node.Children.Index())
        {
            var icon = child.Require<Image>();
            icon.Sprite = Art.Sprite(index < lives ? LifeIcon : LoseIcon);
            icon.Color = lives > 0 ? Color.White : Color.Clear;
        }
    }
}
