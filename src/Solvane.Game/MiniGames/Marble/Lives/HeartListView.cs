/*
 * Builds the marble game's row of lives and keeps it current. Layout makes the plate, the icons,
 * the hidden no-life label and the time label, and joins them to the view. The view then polls
 * HeartManager and HeartCountDown every frame, but touches the icons or the text only when the
 * life count or the whole seconds left have changed.
 */
namespace Solvane.Game.MiniGames.Marble.Lives;

/// <summary>
/// The marble game's lives, drawn as every game draws its lives, with the time to the next one while any is missing. Its children
/// are the icons.
/// </summary>
public sealed class HeartListView : Component
{
    const string LifeIcon = "star_life_icon";
    const string LoseIcon = "star_lose_icon";
    const float LifeSize = 40;
    const float CountDownWidth = 100;

    /// <summary>Shown in place of the icons while no life is left.</summary>
    public required Node showSetHeartUI;

    /// <summary>The time to the next life.</summary>
    public Text? countDown;

    int lastHeartNum;
    /// <summary>
    /// Neither -1 nor a real number of seconds, so the first update writes the text whatever the
    /// state.
    /// </summary>
    int shownLeft = int.MinValue;

    public static Node Layout()
    {
        // With 3 lives the plate is 48 + 3 * (40 + 4) + 100 = 280 wide.
        var lives = Ui.Plate("Lives", Styles.WhitePill,
            Ui.Label("NoLife", "体力用完了", Theme.SmallSize, Theme.Warning, bold: true).Sized(180, 44).Pin(Anchor.Left, 24).Hidden().As(out var empty),
            Ui.Row("Icons", 4, Enumerable.Range(1, HeartManager.heartLimt).Select(life => Ui.Picture($"Life{life}", LifeIcon).Sized(LifeSize)))
                .Pin(Anchor.Left, 24)
                .With(new HeartListView { showSetHeartUI = empty }, out var view),
            Ui.Label("CountDown", "", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(CountDownWidth, 44).Pin(Anchor.Right, 20)
                .PickText(out var countDown))
        .Sized(48 + HeartManager.heartLimt * (LifeSize + 4) + CountDownWidth, 68);
        view.countDown = countDown;
        return lives;
    }

    protected override void OnStart() => Draw(HeartManager.GetHeartNum());

    protected override void OnUpdate()
    {
        if (HeartManager.GetHeartNum() is var currHeartNum && currHeartNum != lastHeartNum)
            Draw(currHeartNum);
        // -1 stands for nothing to show: no life is missing, or no HeartCountDown exists yet.
        var left = HeartManager.GetHeartNum() >= HeartManager.GetHeartLimit() ? -1 : (int)(HeartCountDown.Instance?.GameCountTime ?? -1);
        if (left != shownLeft)
        {
            shownLeft = left;
            // 125 seconds give "02:05". Hours are not split off, so 3600 would give "60:00".
            countDown?.Value = left < 0 ? "" : Invariant.Format("{0:00}:{1:00}", left / 60, left % 60);
        }

        if (Input.DebugKeyPressed(Key.N))
            HeartManager.AddHeartNum(1);
        if (Input.DebugKeyPressed(Key.M))
            HeartManager.ReduceHeartNum(1);
    }

    void Draw(int lives)
    {
        lastHeartNum = lives;
        showSetHeartUI.SetActive(lives <= 0);
        // The icons count from 0: with 2 lives, icons 0 and 1 are full and icon 2 is lost. With
        // none they turn clear, leaving the label alone to be seen. Every child must carry an
        // Image.
        foreach (var (index, child) in Node.Children.Index())
        {
            var icon = child.Require<Image>();
            icon.Sprite = Art.Sprite(index < lives ? LifeIcon : LoseIcon);
            icon.Color = lives > 0 ? Color.White : Color.Clear;
        }
    }

}
