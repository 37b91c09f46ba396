namespace Solvane.Device;

/// <summary>
/// The classes of the assembly that carry <see cref="PluginClassAttribute"/>, by the names that
/// <see cref="System.Reflection.Assembly.GetType(string)"/> takes. The build writes it, so that the phone loads those classes alone.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class PluginIndexAttribute(params string[] classes) : Attribute
{
    public IReadOnlyList<string> Classes { get; } = classes;
}
