namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>Reads one figure of a game for an analyst.</summary>
public abstract class DataAgent : Component, IDataStream
{
    public string AgentID = "";

    public virtual string ID => AgentID;

    public string? BindingProperty { get; init; }

    public abstract object ReadData();

    protected override void OnStart()
    {
        if (string.IsNullOrWhiteSpace(AgentID))
            AgentID = Node.Name;
    }
}
