using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ThreeLeggedRace.CountDown;

/// <summary>The count-down: a big number on a round plate in the middle of the screen, above the game.</summary>
static class CutDwonLayout
{
    const int AboveForms = Layers.Forms + 10;

    [Template(CutDownManager.Prefab)]
    static Node CutDwon()
    {
        var clock = new SimpleTimeBoard();
        return new Node("CutDwon").With(new Canvas { SortingOrder = AboveForms })
            .Holding(Layer("Veil").With(new Image { Color = Theme.Night.WithAlpha(0.25f), Hittable = false }),
                Plate("Plate", Styles.Pill(Color.White),
                        Label("Count", "", 150, Theme.Primary, bold: true).Sized(240))
                    .Sized(240))
            .With(clock)
            .With(new CutDwon { clock = clock });
    }
}
