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
    /// What a folder may use besides: the horoscope chooses the chapter's next talk, and the jump game asks the phone about its
    /// notch and shares through it.
    /// </summary>
    static readonly Dictionary<string, Type[]> Besides = new()
    {
        [Games + "Horoscope"] = [typeof(ConversationController), typeof(ConversationIneracton)],
        [Games + "Jump"] = [typeof(TalvernController)],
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
    static IEnumerable<MemberInfo> Members(MethodBase method)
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
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                if (method.Module.ResolveMember(BitConverter.ToInt32(code, at), genericTypes, genericMethods) is { } member)
                    yield return member;
            }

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
