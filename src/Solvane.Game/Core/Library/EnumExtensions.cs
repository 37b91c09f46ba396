using System.Reflection;

namespace Solvane.Game.Core.Library;

/// <summary>The texts that the player sees for an enumeration value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayAttribute(string name, string description) : Attribute
{
    public string name { get; } = name;
    public string description { get; } = description;
}

/// <summary>Reads the <see cref="DisplayAttribute"/> of enumeration values.</summary>
public static class EnumExtensions
{
    public static string GetDisplayName(this Enum value) => value.Attribute<DisplayAttribute>()?.name ?? value.ToString();

    public static string GetDisplayDescription(this Enum value) =>
        value.Attribute<DisplayAttribute>()?.description ?? value.ToString();

    internal static T? Attribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();
}
