namespace Solvane.Game.Net.Http;

/// <summary>The hidden runner of the network routines, which outlives every scene.</summary>
public class UiCoroutine : Component
{
    static UiCoroutine? _netCoroutine;

    public static UiCoroutine Instance => _netCoroutine.IsAlive() ? _netCoroutine : _netCoroutine = Lasting.Create<UiCoroutine>();

    public Node NewObj(Template template) => template.Instantiate();

    public Node NewObj(Node original) => original.Copy();

    public void Destory(Node node) => node.Destroy();
}
