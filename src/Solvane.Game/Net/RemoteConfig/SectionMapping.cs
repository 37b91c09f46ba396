using System.Reflection;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>Remembers the section of each configuration record that this run has read.</summary>
public static class SectionMapping
{
    static readonly Dictionary<Type, string> _beanTypeToSection = [];

    public static string? GetSectionNameByType(Type? type)
    {
        if (type == null)
        {
            VXDebug.Log("GetSectionNameByType type is null...");
            return null;
        }
        if (!_beanTypeToSection.TryGetValue(type, out var section) && type.GetCustomAttribute<CloudConfigAttribute>() is { } mark)
            _beanTypeToSection[type] = section = mark.SectionName;
        return section;
    }

    public static List<string> GetAllSection() => [.. _beanTypeToSection.Values];
}
