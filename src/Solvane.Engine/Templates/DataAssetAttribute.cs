namespace Solvane.Engine.Templates;

/// <summary>Marks a method that builds a data object. It is built once, and everyone who loads the path shares it.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class DataAssetAttribute(string path) : CatalogueAttribute(path);
