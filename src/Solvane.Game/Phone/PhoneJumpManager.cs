namespace Solvane.Game.Phone;

/// <summary>A wish to open one contact's chat or calls.</summary>
public readonly record struct PhoneJumpStruct(UnlockMessageType jumpType, string? jumpNPC);

/// <summary>Carries a tapped notice's wish across the loading of the phone.</summary>
public sealed class PhoneJumpManager : SingletonTemplate<PhoneJumpManager>
{
    readonly List<PhoneJumpStruct> jumps = [];

    public PhoneJumpStruct jumpData { get; private set; }

    public void JumpChat(UnlockMessageType _jumpType, string? _jumpNPC)
    {
        SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.SceneMyPhone);
        RegisterJump(_jumpType, _jumpNPC);
    }

    public void RegisterJump(UnlockMessageType _jumpType, string? _jumpNPC)
    {
        jumpData = new PhoneJumpStruct(_jumpType, _jumpNPC);
        if (!jumps.Contains(jumpData))
            jumps.Add(jumpData);
    }

    /// <summary>Takes the newest jump, of any kind or of one. A jump of another kind stays for its own list.</summary>
    public PhoneJumpStruct GetJumpData(UnlockMessageType? kind = null)
    {
        var index = jumps.FindLastIndex(jump => kind is null || jump.jumpType == kind);
        if (index < 0)
            return default;
        var taken = jumps[index];
        jumps.RemoveAt(index);
        return taken;
    }
}
