namespace Solvane.Game.Net.RemoteConfig;

/// <summary>Names the section of the remote configuration that a record mirrors.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CloudConfigAttribute(string sectionName) : Attribute
{
    public string SectionName => sectionName;
}
