/*
 * Builds the light pipe's page: a hidden tile map for each text plan, the controls around them,
 * and the components that run the game. Game makes the nodes first, because the manager and its
 * boards take them as required fields, and binds the input last. Circuit turns a plan into
 * sprites, and LightPipeLevel later reads the pieces back from those sprites' names, so the names
 * must stay those of WireTypeData.
 */
using Solvane.Game.MiniGames.LightPipe.Wiring;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>The cheering board at the side of the court, with its back panel open below it.</summary>
static class LightPipeLayout
{
    const string Folder = "MiniGames/LightPipe/";
    const float PanelSide = 600;

    /// <summary>As the player finds them, in the letters of <see cref="WireTypeData"/>. The last takes 25 taps.</summary>
    static readonly string[][] Plans =
    [
        [
            "R┌.",
            ".─.",
            ".┘>",
        ],
        [
            "^┐└^",
            "─┘┐│",
            "┘├┌┘",
            "─└U┐",
        ],
        [
            "v│┌└^",
            "│┘├│┌",
            "R┴┐┼└",
            "┐┐│─^",
        ],
        [
            "^└│┌<",
            "┐┴┼┘┌",
            "│┌┴└─",
            "┘│├┘┌",
            ">┐U└v",
        ],
    ];

    [Template("Prefabs/MiniGames/LightPipe", Form = "LightPipe")]
    static Node Game()
    {
        // The picture and LCDTextBoard share this one material, so the offset the board writes
        // shows on the letters.
        var letters = new Material(Shaders.Reveal(LCDTextBoard.Offset));
        var page = GameRoot.Of(Scenery("LightPipe", Folder + "courtside",
            Picture("Letters", Folder + "letters").At(0, 360).Tune<Image>(image => image.Material = letters),
            Group("Panel", Plans.Select(Circuit)).Sized(PanelSide).At(0, -170).As(out var panel)
                .With(new Image { Color = Color.Clear }).With(new PointerTrigger(), out var presses),
            Picture("Turning", (Sprite?)null).Hidden().Pick(out Image turning),
            Group("Sparks").With(GameUi.Sparks(), out var sparks),
            Tag("Status", "", Styles.Pill(Theme.Night), Theme.SmallSize).At(0, 178).Hidden().PickText(out var status),
            GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
            GameUi.Goal("点击旋转电线，点亮所有灯泡"),
            QuietButton("GiveUp", "跳过").Sized(160, 80).Pin(Anchor.TopRight, Theme.Edge, 40).Pick(out Button skip),
            PrimaryButton("NextLevel", "下一块电路").Sized(360, Theme.ButtonHeight).At(0, -584).With(new PopIn()).Hidden().Pick(out Button next),
            GameUi.Welcome(new BasicGameObjectBoard(), "修好应援灯牌", Art.Sprite(Folder + "welcome"),
                "点击电线或灯泡，让它转个方向", "从电池接通所有灯泡，灯牌就多亮一截", "最后一块在30秒内修好，得三星").Pick(out BaseBoard guide)))
        .Page(new MiniGame(), out var form)
        .Adapter(new Interactive_LightPipe { skipButton = skip }, out var adapter)
        .Also(new TimerStarRating())
        .Rules(new LightPipeManager
        {
            Levels = panel.GetAllInChildren<TileMap>(includeInactive: true),
            TileSpriteCache = Packaged.LoadAll<Sprite>(Folder + "Tiles").ToDictionary(tile => tile.Name),
            TimeBoard = clock,
            GuideBoard = guide,
            currentInteractive = adapter,
        }, out var game)
        .With(new LCDTextBoard { GameManager = game, LCDTextMaterial = letters })
        .With(new NextLevelBoard { GameManager = game, NextButton = next.Node })
        .With(new CircuitFeedback { Game = game, Turning = turning, Sparks = sparks, Status = status, Sounds = Folder + "Sounds/" });

        // Draw swaps lit and unlit tiles during play, so their textures are requested before the
        // first swap.
        foreach (var tile in game.TileSpriteCache.Values)
            tile.Texture.Preload();

        // The manager takes the adapter when it is made, so the link back can only be set here;
        // without it RestartEvent would restart nothing.
        adapter.ModuleGameManager = game;
        presses.PointerDown.Bind(pointer => game.HandleMouseClick(pointer.Position));
        next.Clicked.Bind(game.GoToNextLevel);
        // The adapter's SkipEvent raises this same button. After a win or a loss GiveUp returns at
        // once, and the form still moves on.
        skip.Clicked.Bind(game.GiveUp);
        skip.Clicked.Bind(form.ClickNextButton);
        return page;
    }

    static Node Circuit(string[] plan)
    {
        var cells = new Vector2(plan[0].Length, plan.Length);
        // The longer side fills the panel: the last plan, 4 by 5, gets cells of 600 / 5 = 120.
        var map = new TileMap { CellSize = new Vector2(PanelSide / Math.Max(cells.X, cells.Y)) };
        // Row 0 is the plan's bottom line, since Top means y + 1 in LightPipeLevel. Unreversed,
        // pieces would connect to the wrong neighbours.
        foreach (var (y, row) in Enumerable.Reverse(plan).Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                // A letter without a type, such as the dot, leaves its cell empty: presses there
                // are ignored and no current passes.
                if (WireTypeData.WireTypeDatas.FirstOrDefault(type => type.Letter == letter) is { } piece)
                    map[new Cell(x, y)] = Art.Sprite($"{Folder}Tiles/{piece.WireSpriteName}");
            }
        }

        // Centres the map on the panel: 4 by 5 cells of 120 start at (-240, -300).
        var corner = -cells * map.CellSize / 2;
        return Group("Circuit").At(corner.X, corner.Y).With(map).Hidden();
    }
}
