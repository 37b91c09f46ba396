namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>One grant: whose hearts change, and by how much.</summary>
public sealed class HeartBeatData
{
    public string heartBeatId = "";

    /// <summary>Shared by the choices of one decision. When it is empty the server knows the grant by its own id.</summary>
    public string serverHeartBeatKey = "";
    public string uniqueKey = "";
    public string chapterId = "";

    /// <summary>A note for the table's readers.</summary>
    public string type = "";
    public string[] parameters = [];
    public HeartBeatValue[] heartBeatValueList = [];
}

/// <summary>One character's change in a grant.</summary>
public sealed class HeartBeatValue
{
    public string heartBeatNum = "";

    /// <summary>The character's key, such as "shu_ye".</summary>
    public string replyRoleId = "";
    public string replyRoleName = "";

    /// <summary>0 also for a text that is no number.</summary>
    public int Change => Invariant.ToInt(heartBeatNum);
}

/// <summary>The packaged table of grants.</summary>
public sealed class HeartBeatConfig
{
    public HeartBeatData[]? heartBeatConfigList;
}
