namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>One upload of one character's change.</summary>
/// <param name="npcid">A key such as "shu_ye" with <paramref name="isConvertRoleNumber"/>, else a role number.</param>
/// <param name="num">The change.</param>
/// <param name="chapterId">The chapter's number.</param>
/// <param name="heartBeatId">The key from which the server's two ids are read.</param>
/// <param name="isConvertRoleNumber">Whether <paramref name="npcid"/> is a key.</param>
/// <param name="source1">The grant's own id, for analytics.</param>
/// <param name="source2">The grant's server key, as its table gives it.</param>
public sealed record UploadHeartValueChangedParams(
    string npcid, string num, string chapterId, string heartBeatId, bool isConvertRoleNumber, string source1, string source2);
