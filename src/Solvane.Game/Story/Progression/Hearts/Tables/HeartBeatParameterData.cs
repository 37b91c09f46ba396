using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>The special parameters of a grant, of which the last one decides.</summary>
public sealed class HeartBeatParameterData
{
    public string heartBeatSpecialParameters = "";
    public HeartBeatValue? showZeroData;

    [MemberNotNullWhen(true, nameof(showZeroData))]
    public bool isShowZero => showZeroData is not null;

    public void HandleSpecialParameters(string[] parameters) => Array.ForEach(parameters, HandleSpecialParameter);

    public void HandleSpecialParameter(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;

        heartBeatSpecialParameters = text;
        var asksForZero = text.StartsWith(nameof(HeartBeatParameter.ShowZero), StringComparison.Ordinal);
        showZeroData = asksForZero && text.Split(':') is [_, var role, ..] ? ZeroFor(role) : null;
    }

    public bool TryShowZero([NotNullWhen(true)] out List<HeartBeatValue>? datas)
    {
        datas = isShowZero ? [showZeroData] : null;
        return datas is not null;
    }

    static HeartBeatValue ZeroFor(string role) => new()
    {
        heartBeatNum = "0",
        replyRoleId = HeartBeatUtility.ConvertNumberToChars(role),
        replyRoleName = HeartBeatUtility.ConvertNumberToRoleName(role),
    };
}

/// <summary>The words of a special parameter. "ShowZero:002" grants that one character 0 in place of the grant's values.</summary>
public enum HeartBeatParameter
{
    Reset,
    ShowZero,
}
