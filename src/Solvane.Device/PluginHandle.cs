using System.Reflection;
using Solvane.Device.Plugins;

namespace Solvane.Device;

/// <summary>The game's handle on a plugin: it turns a call by name into a call of one of the plugin's methods.</summary>
sealed class PluginHandle(object plugin) : INativeObject
{
    const BindingFlags Callable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;

    public object Plugin => plugin;

    public object? Call(string method, params object?[] args)
    {
        if (args is [PluginHandle { Plugin: GameActivity }, .. var rest])
            args = rest;
        var target = plugin.GetType().GetMember(method, MemberTypes.Method, Callable).Cast<MethodInfo>()
            .FirstOrDefault(candidate => Accepts(candidate.GetParameters(), args))
            ?? throw new MissingMethodException(
                $"{plugin.GetType().Name} has no {method}({string.Join(", ", args.Select(arg => arg?.GetType().Name ?? "null"))}).");

        var result = target.Invoke(plugin, BindingFlags.DoNotWrapExceptions, null, args, null);
        return result?.GetType().IsDefined(typeof(PluginClassAttribute)) == true ? new PluginHandle(result) : result;
    }

    static bool Accepts(ParameterInfo[] parameters, object?[] args) =>
        parameters.Length == args.Length
        && parameters.Zip(args, (parameter, arg) => Fits(parameter.ParameterType, arg)).All(fits => fits);

    static bool Fits(Type type, object? arg) => arg is null ? !type.IsValueType : type.IsInstanceOfType(arg);
}
