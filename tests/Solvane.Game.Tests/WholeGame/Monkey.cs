namespace Solvane.Game.Tests.WholeGame;

/// <summary>
/// A player who acts at random. It fails on anything that is logged as an error, on text that does not fit, on a "Loading"
/// that stays and on a screen that nothing leaves. The same set-up, seed and number of actions give the same play.
/// </summary>
public sealed class Monkey
{
    const int StepsInReport = 25;
    const int ActionsBetweenLooks = 12;

    /// <summary>After so many actions that change nothing, the monkey searches for a way out in earnest.</summary>
    const int PatientActions = 20;

    /// <summary>Longer than any time-out of the game's own.</summary>
    const double LoadingLimit = 45;

    const string DeveloperScenes = "Scenes/Test/";

    readonly Random random;
    readonly List<string> steps;
    readonly (int Weight, Func<string> Act)[] habits;
    IDisposable? networkFault;
    bool wantsRestart;

    Monkey(int seed, List<string> earlierSteps)
    {
        random = new Random(seed);
        steps = earlierSteps;
        habits =
        [
            (480, TapSomething),
            (40, TapTwice),
            (100, TapAnywhere),
            (110, DragAnywhere),
            (120, TurnWheel),
            (30, PressBack),
            (100, Linger),
            (17, ToggleNetwork),
            (3, AskForRestart),
        ];
    }

    public static void Play(string setup, int seed, int actions)
    {
        SetupTests.All.Enter(setup);
        PlayOn(setup, seed, actions);
    }

    /// <summary>Plays from the screen of a set-up that has been entered already.</summary>
    public static void PlayOn(string setup, int seed, int actions)
    {
        // Each set-up gets other actions from the same seed.
        new Monkey(setup.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)), [$"set-up {setup}"]).Play(actions);
    }

    /// <summary>What the player would call "the same screen".</summary>
    static string Look() => string.Join('|', [Stage.Active.Path, .. ShownTexts(), .. Tappable().Select(hit => hit.Node.Path)]);

    static string Describe(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    static void Restarted(int seed, int actions, List<string> steps) => Restart(() =>
    {
        World.Launch();
        new Monkey(seed, steps).Play(actions);
    });

    void Play(int actions)
    {
        int left;
        try
        {
            left = PlayUntilRestart(actions);
        }
        catch (Exception failure)
        {
            Assert.Fail($"{failure.Message}\nIn \"{Stage.Active.Path}\", after:\n  {string.Join("\n  ", steps.TakeLast(StepsInReport))}");
            throw;
        }

        if (left > 0)
            Restarted(random.Next(), left, [.. steps.TakeLast(StepsInReport), "restart"]);
    }

    int PlayUntilRestart(int actions)
    {
        var (lastLook, unchanged) = (Look(), 0);
        while (actions > 0 && !wantsRestart && !App.QuitRequested)
        {
            steps.Add(PickHabit()());
            Step(random.Next(1, 25));
            CheckLog();
            if (--actions % ActionsBetweenLooks == 0)
                Inspect();

            var look = Look();
            (lastLook, unchanged) = (look, look == lastLook ? unchanged + 1 : 0);
            if (unchanged == PatientActions)
                FindWayOut(look);
        }

        return actions;
    }

    Func<string> PickHabit()
    {
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }

    void Inspect()
    {
        CheckScreen();
        if (networkFault is null && !Happens(() => Stage.Find<Loading>() is null, LoadingLimit))
            Assert.Fail("\"Loading\" does not go away.");
    }

    void FindWayOut(string look)
    {
        steps.Add("search for a way out");
        RestoreNetwork();
        Action[] attempts =
        [
            .. Tappable().Select(hit => (Action)(() => TapAt(hit.Point))),
            Back,
            () => TapAt(Screen.Rect.Center),
            () => Wheel(200),
            () => WaitFor(LoadingLimit),
        ];
        foreach (var attempt in attempts)
        {
            attempt();
            WaitFor(2.5);
            if (Look() != look || App.QuitRequested)
                return;
        }

        // A set-up may show one thing on a bare stage, or a developer's scene that play never opens, with nothing behind it to go back to.
        var path = Stage.Active.Path;
        wantsRestart = (Catalogue.FindScene(path) is null && !path.StartsWith("Scenes/", StringComparison.Ordinal))
            || path.StartsWith(DeveloperScenes, StringComparison.Ordinal);
        if (!wantsRestart)
            Assert.Fail($"Nothing leaves this screen: {look}");
    }

    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    (string Name, Vector2 Point) AnyTarget() =>
        Tappable() is { Count: > 0 } targets && targets[random.Next(targets.Count)] is var (node, point) ? (node.Path, point) : ("nothing", AnyPoint());

    string TapSomething()
    {
        var (name, point) = AnyTarget();
        TapAt(point);
        return $"tap {name}";
    }

    string TapTwice()
    {
        var (name, point) = AnyTarget();
        TapAt(point);
        TapAt(point);
        return $"double-tap {name}";
    }

    string TapAnywhere()
    {
        var point = AnyPoint();
        TapAt(point);
        return $"tap {Describe(point)}";
    }

    string DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Drag(from, to, 0.05 + random.NextDouble() * 0.3);
        return $"drag {Describe(from)} to {Describe(to)}";
    }

    string TurnWheel()
    {
        var notches = random.Next(-6, 25);
        Wheel(notches);
        return $"wheel {notches}";
    }

    string PressBack()
    {
        Back();
        return "back";
    }

    string Linger()
    {
        var seconds = random.Next(10) == 0 ? random.Next(5, 40) : random.Next(1, 4);
        WaitFor(seconds);
        return $"wait {seconds} s";
    }

    string ToggleNetwork()
    {
        if (networkFault is not null || World.Offline)
        {
            RestoreNetwork();
            return "network back";
        }

        (networkFault, World.Offline, var step) = random.Next(3) switch
        {
            0 => (World.DropRequests(), true, "flight mode"),
            1 => (World.DropRequests(), false, "requests lost"),
            _ => (World.DropReplies(), false, "replies lost"),
        };
        return step;
    }

    string AskForRestart()
    {
        wantsRestart = true;
        return "quit";
    }

    void RestoreNetwork()
    {
        networkFault?.Dispose();
        (networkFault, World.Offline) = (null, false);
    }
}
