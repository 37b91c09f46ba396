namespace Solvane.Device;

/// <summary>
/// Makes a class the plugin with that fully qualified name. The phone creates one on first use, handing itself to the
/// constructor if that takes it. The game calls the public methods by name, whatever the case; an activity that it passes
/// as the first argument is dropped, and a plugin that a method returns reaches it as a native object.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PluginClassAttribute(string name) : Attribute
{
    public string Name => name;
}
