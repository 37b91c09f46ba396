namespace Solvane.Game.UI.Forms;

/// <summary>The two canvases of <see cref="UIManager"/>. Parked forms stay in sight, below the others.</summary>
static class FormCanvases
{
    public const string Folder = "Prefabs/UI/Core/";

    [Template(Folder + UIDefines.NormalCanvas)]
    static Node Normal() => new Node(UIDefines.NormalCanvas).With(new Canvas { SortingOrder = Layers.Forms });

    [Template(Folder + UIDefines.CacheCanvas)]
    static Node Cache() => new Node(UIDefines.CacheCanvas).With(new Canvas { SortingOrder = Layers.ParkedForms });
}
