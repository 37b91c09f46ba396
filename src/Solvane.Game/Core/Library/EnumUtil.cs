namespace Solvane.Game.Core.Library;

/// <summary>Attaches a text, such as a resource path, to enumeration values.</summary>
public static class EnumUtil
{
    /// <summary>The text of one value.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class StringValue(string value) : Attribute
    {
        public string Value => value;
    }

    /// <summary>Reads a value's <see cref="StringValue"/>.</summary>
    public static class StringEnum
    {
        public static string? GetStringValue(Enum value) => value.Attribute<StringValue>()?.Value;
    }
}
