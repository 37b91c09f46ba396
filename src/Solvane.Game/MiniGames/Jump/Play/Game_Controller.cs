/*
 * Play builds a run, OnFixedUpdate turns the height climbed into score and watches for the win and
 * the fall, and End stops the run and saves a new best. A win clears the stage at once, while a
 * fall only sets Game_Over, after which Camera_Follow sinks and then calls DestoryAll and
 * Set_GameOver. Platforms, the character and the menus reach the run through Instance, which
 * OnCreate sets. OnEnable has to measure the screen before Get_DestroyDistance gives a usable
 * limit.
 */
using Solvane.Game.MiniGames.Jump.Scores;

namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>A run of the jump game: its start, its score, and how it ends, won above the target or lost by falling.</summary>
public sealed class Game_Controller : Component
{
    public const string NodeName = "Game_Controller";
    public const string ObjectTag = "Object";
    const float StartPlatformY = -7.5f;
    const int HeightPoints = 50;
    const int FirstPlatforms = 10;
    const float NotchDrop = 40;

    static Game_Controller? _instance;

    public required Func<Node> PlayerPrefab;
    public required Func<Node> Platform_Green_Prefab;
    public required Camera_Follow cameraFollow;
    public required Camera camera;
    public required Text Txt_Score;
    public Text? mTargetScoreText;
    public Text? mGameTutorialText;
    public Text? mGameOverTipsText;
    public Node? title;

    /// <summary>Plays when the character falls out of the screen.</summary>
    public AudioSource? fallSound;

    /// <summary>Whether the device's screen has a notch, which the title keeps clear of.</summary>
    public Func<bool> hasNotch = static () => false;

    public float successScore = 3000;

    Platform_Generator? generator;
    Vector2 Top_Left;
    Vector2 Camera_Pos;
    /// <summary>
    /// Differs from the starting score of 0, so the first OnUpdate writes the text.
    /// </summary>
    int shownScore = -1;

    public static Game_Controller? Instance => _instance;

    public Node? playerInstance { get; private set; }

    public float Max_Height { get; private set; }

    public int Score { get; private set; }

    public bool Game_Over { get; private set; }

    public Platform_Generator Generator => generator ??= Require<Platform_Generator>();

    /// <summary>An object lower than this below the camera is off the screen.</summary>
    public float Get_DestroyDistance() => Camera_Pos.Y + Top_Left.Y;

    public bool Get_GameOver() => Game_Over;

    public void Play()
    {
        // Camera_Follow only raises the camera during a run, so it has to be brought back to the
        // origin before a new one starts at the bottom.
        camera.Node.Position = Vector2.Zero;
        var player = PlayerPrefab().Spawn();
        playerInstance = player;
        Platform_Green_Prefab().Spawn().Position = new(0, StartPlatformY);
        cameraFollow.SetTarget(player);
        Game_Over = false;
        // Generate_Platform adds each gap to Current_Y, so the height must be set back to the
        // first platform before the next ten are placed above it.
        Generator.Current_Y = StartPlatformY;
        Generator.Generate_Platform(FirstPlatforms);
        UIEvent(false);
        (Max_Height, Score) = (0, 0);
    }

    public void Set_GameOver()
    {
        // After a win the score is above the target and the game over menu stays closed.
        if (Score <= successScore)
            UIEvent(true);
    }

    public void UIEvent(bool gameOver) => Button_OnClick.Set_GameOverMenu(gameOver);

    public void DestoryAll()
    {
        playerInstance?.Destroy();
        playerInstance = null;
        // Whatever should vanish with the run, apart from the character, has to carry ObjectTag.
        foreach (var thing in Stage.FindAllTagged(ObjectTag))
            thing.Destroy();
    }

    protected override void OnCreate()
    {
        _instance = this;
        Button_OnClick.Set_GameStartMenu(true);
        if (hasNotch() && title is not null)
            title.Y -= NotchDrop;
        var target = Invariant.Format("{0}", successScore);
        mTargetScoreText?.Value = $"目标分数：{target}";
        mGameTutorialText?.Value = $"按动左右按钮，控制跳动方向，分数达\n到{target}分成功跳出陷阱，掉落踏板即为\n挑战失败，加油哦～\n" + new string(' ', 24);
        mGameOverTipsText?.Value = $"哎呀，离{target}分的小目标就差一点点啦，再试一次~";
    }

    protected override void OnEnable()
    {
        Generator.Init(camera);
        Camera_Pos = camera.Node.Position;
        Top_Left = camera.ScreenToWorld(Vector2.Zero);
    }

    protected override void OnFixedUpdate()
    {
        if (Game_Over || !playerInstance.IsAlive())
            return;
        var height = playerInstance!.Position.Y;
        if (height > Max_Height)
        {
            Max_Height = height;
            // With the default target of 3000, a height of 60 gives exactly 3000 and plays on,
            // while 60.5 gives 3025 and wins.
            Score = (int)(Max_Height * HeightPoints);
            if (Score > successScore)
            {
                End();
                Button_OnClick.Set_GameSuccessMenu(true);
                DestoryAll();
                return;
            }
        }

        // If the screen's bottom was measured at -10 with the camera at 0, the limit is -10; with
        // the camera now at 20, the character is lost below 10.
        if (height - camera.Node.Position.Y < Get_DestroyDistance())
        {
            fallSound?.Play();
            End();
        }
    }

    /// <summary>The run is over; its score is kept when it is the best so far.</summary>
    void End()
    {
        Game_Over = true;
        if (Score > Data_Manager.Get_HighScore())
        {
            Data_Manager.Set_HighScore(Score);
            File_Manager.Save_Info();
        }
    }

    protected override void OnUpdate()
    {
        if (Score != shownScore)
            Txt_Score.Value = "分数：" + (shownScore = Score).ToText();
    }
}
