using System.Reflection;
using System.Reflection.Emit;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class ArchitectureTests
{
    const string Games = "Solvane.Game.MiniGames.";

    /// <summary>
    /// The engine, the kit and the framework, with what the framework stands on: the game's core services, its screens (forms and
    /// panels), and the step's page that a game's page is.
    /// </summary>
    static readonly string[] Allowed =
        ["System", "Solvane.Engine", "Solvane.Game.Kit", Games + "Framework", "Solvane.Game.Core", "Solvane.Game.UI"];

    /// <summary>
    /// What a folder may use besides: the horoscope chooses the chapter's next talk, the cake is cut as it was decorated, the
    /// jump game asks the phone about its notch and shares through it, the undercover game plays chat scripts and asks about the notch,
    /// the find-phone game stands on the spotlight search, which the later search of the night garden shares, the break-up message
    /// shows what she sent in the phone's own chat bubble, and the fair's claw machine shares the arcade machine's adapter, sign, swing
    /// and button.
    /// </summary>
    static readonly Dictionary<string, Type[]> Besides = new()
    {
        [Games + "Horoscope"] = [typeof(ConversationController), typeof(ConversationIneracton)],
        [Games + "CakeSlice"] = [typeof(Game.MiniGames.DecorateCake.CakeData), typeof(Game.MiniGames.DecorateCake.DecorateCakeController)],
        [Games + "Jump"] = [typeof(TalvernController)],
        [Games + "SeparateMsg"] = [typeof(Game.Phone.Chats.Bubbles.ChatDetailsListItem)],
        [Games + "FindPhone"] =
        [
            typeof(Game.MiniGames.SearchGame.SearchGameManager), typeof(Game.MiniGames.SearchGame.SearchItem),
            typeof(Game.MiniGames.SearchGame.SearchItemController), typeof(Game.MiniGames.SearchGame.SearchItemInventoryBoard),
        ],
        [Games + "ClawMachineV2"] =
        [
            typeof(Game.MiniGames.ClawMachine.Interactive_ClawMachine), typeof(Game.MiniGames.ClawMachine.ClawMachineResult),
            typeof(Game.MiniGames.ClawMachine.ClawRig), typeof(Game.MiniGames.ClawMachine.ClawMachineLayout),
        ],
        // The school map is a picture puzzle of its own, opened over the lamp room outside a step, so it brings the chapter's way home.
        [Games + "SchoolPuzzle"] =
        [
            typeof(Game.MiniGames.PicturePuzzle.PicturePuzzleUI), typeof(Game.MiniGames.PicturePuzzle.PicturePuzzleManager),
            typeof(Game.MiniGames.PicturePuzzle.PicturePuzzle_Item), typeof(Game.Story.Engine.Pages.ChapterPageLayouts),
        ],
        // The necklace ends on the blind box's card, which our scene places as its finish board.
        [Games + "WearNecklace"] = [typeof(Game.MiniGames.BlindBox.OpenBlindBoxBoard), typeof(Game.MiniGames.BlindBox.OpenBlindBoxLayout)],
        [Games + "SpyChat"] =
        [
            typeof(MessageLooperController), typeof(ChatDataManager), typeof(IMessageHandler), typeof(ChatMessageEntity), typeof(MessageWrapper),
            typeof(TalvernController),
        ],
    };

    /// <summary>Folders that hold no game: the first chapters' scripted scenes, drawn with the story's scene pages, and the arcade's lives.</summary>
    static readonly string[] NoGames = [Games + "EarlyPages", Games + "WayFinding", Games + "Marble"];

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!).ToDictionary(static code => code.Value);

    [Fact]
    public void AGameUsesOnlyTheFrameworkTheKitAndTheEngine()
    {
        var found = typeof(GameManager).Assembly.GetTypes()
            .Where(static type => type.Namespace is { } space && space.StartsWith(Games, StringComparison.Ordinal)
                && !space.StartsWith(Games + "Framework", StringComparison.Ordinal) && !NoGames.Contains(Home(type)))
            .SelectMany(type => Used(type).Where(used => !IsAllowed(used, Home(type))).Select(used => $"{Outermost(type).FullName} uses {used.FullName}"))
            .Distinct().Order().ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>The game's own folder, whose sub-folders may use one another.</summary>
    static string Home(Type type) => Games + type.Namespace![Games.Length..].Split('.')[0];

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    [Fact]
    public void EveryRaiseGoesThroughTheTypedBus()
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = typeof(GameManager).Assembly.GetTypes().Where(static type => type.Namespace != typeof(EventDispatcher).Namespace)
            .SelectMany(static type => type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
            .Where(static method => Members(method).Any(static member => member.DeclaringType == typeof(EventDispatcher) && member.Name == nameof(EventDispatcher.Dispatch)))
            .Select(static method => $"{Outermost(method.DeclaringType!).FullName}.{method.Name}").Distinct().Order().ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>Games that still raise to every game at once; they move to raising from their own scope.</summary>
    static readonly string[] RaisingToEveryGame = [Games + "AnswerSheet", Games + "HotPot", Games + "PicturePuzzle", Games + "Puzzle"];

    /// <summary>
    /// A game raises within its own scope of the bus, so that the next step's game, made beside it, does not hear it. The folders that
    /// hold no chapter's game are played on screens of their own, outside every scope.
    /// </summary>
    [Fact]
    public void EveryGameRaisesWithinItsOwnScope()
    {
        var found = GameMethods()
            .Where(static method => !NoGames.Contains(Home(Outermost(method.DeclaringType!))))
            .Where(static method => Members(method).Any(static member =>
                member is MethodInfo { Name: "Raise" } raise && raise.DeclaringType?.IsSubclassOf(typeof(BusEventBase)) == true))
            .Select(static method => Home(Outermost(method.DeclaringType!)))
            .Distinct().Order().ToList();
        Assert.Equal(RaisingToEveryGame.Order(), found);
    }

    /// <summary>A game's listeners are its components', and end with them.</summary>
    [Fact]
    public void EveryListenerOfAGameHasItsOwner()
    {
        var found = GameMethods()
            .Where(static method => Members(method).Any(static member => member is MethodInfo { Name: "Listen" } listen
                && listen.DeclaringType?.IsSubclassOf(typeof(BusEventBase)) == true && !HasOwner(listen)))
            .Select(static method => $"{Outermost(method.DeclaringType!).FullName}.{method.Name}").Distinct().Order().ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>
    /// A game's clock or limit counts on <see cref="TimeSum"/> (a time board, a star rating): a float that the frame's time is added
    /// to or taken from as it stands falls a step short of a whole limit. Motion scaled by a speed is no clock.
    /// </summary>
    [Fact]
    public void EveryGameClockCountsOnATimeSum()
    {
        var found = GameMethods()
            .Where(static method => SumsTheFrameTime(method))
            .Select(static method => Outermost(method.DeclaringType!).FullName!)
            .Distinct().Order().ToList();
        Assert.Empty(found);
    }

    static bool HasOwner(MethodInfo listen) => listen.GetParameters() is [{ ParameterType: var owner }, _] && owner == typeof(Component);

    /// <summary>The methods and constructors of the games and the framework.</summary>
    static IEnumerable<MethodBase> GameMethods()
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        return typeof(GameManager).Assembly.GetTypes()
            .Where(static type => type.Namespace?.StartsWith(Games, StringComparison.Ordinal) == true)
            .SelectMany(static type => type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)));
    }

    /// <summary>The frame's time, read and then at once added or taken away, and stored.</summary>
    static bool SumsTheFrameTime(MethodBase method)
    {
        var ops = Instructions(method).ToList();
        return Enumerable.Range(0, Math.Max(0, ops.Count - 2)).Any(at =>
            ops[at].Member is MethodInfo { Name: "get_Delta" or "get_RealDelta" } read && read.DeclaringType == typeof(Time)
            && (ops[at + 1].Code == OpCodes.Add || ops[at + 1].Code == OpCodes.Sub)
            && (ops[at + 2].Code == OpCodes.Stfld || ops[at + 2].Code.Name!.StartsWith("stloc", StringComparison.Ordinal)));
    }

    static bool IsAllowed(Type used, string home)
    {
        if ((used.Namespace is null && used.Name.StartsWith('<')) || Besides.GetValueOrDefault(home)?.Contains(used) == true)
            return true;
        var space = used.Namespace ?? "";
        return space == home || space.StartsWith(home + ".", StringComparison.Ordinal) || used.FullName == typeof(InteractionUI).FullName
            || Allowed.Any(allowed => space == allowed || space.StartsWith(allowed + ".", StringComparison.Ordinal));
    }

    /// <summary>The types that a type names in its signatures and its code.</summary>
    static IEnumerable<Type> Used(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        IEnumerable<Type> named = [type.BaseType ?? typeof(object), .. type.GetInterfaces()];
        named = named.Concat(type.GetFields(All).Select(static field => field.FieldType));
        named = named.Concat(type.GetProperties(All).Select(static property => property.PropertyType));
        foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            named = named.Concat(method.GetParameters().Select(static parameter => parameter.ParameterType));
            if (method is MethodInfo info)
                named = named.Append(info.ReturnType);
            named = named.Concat(InCode(method));
        }

        return named.SelectMany(Unwrap);
    }

    static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType)
            return Unwrap(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        return type.IsGenericType ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type.GetGenericTypeDefinition()) : [type];
    }

    static IEnumerable<Type> InCode(MethodBase method) =>
        Members(method).Select(static member => member as Type ?? member.DeclaringType).OfType<Type>();

    /// <summary>The methods, fields and types that a method's code names.</summary>
    static IEnumerable<MemberInfo> Members(MethodBase method) =>
        Instructions(method).Select(static op => op.Member).OfType<MemberInfo>();

    /// <summary>The instructions of a method's code, each with the method, field or type that it names.</summary>
    static IEnumerable<(OpCode Code, MemberInfo? Member)> Instructions(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var genericTypes = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var genericMethods = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = Codes[value];
            at += op.Size;
            var size = Operand(op, code, at);
            var member = op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok
                ? method.Module.ResolveMember(BitConverter.ToInt32(code, at), genericTypes, genericMethods)
                : null;
            yield return (op, member);
            at += size;
        }
    }

    static int Operand(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
