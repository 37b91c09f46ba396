using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;
using static Solvane.Game.Story.Progression.Eggs.Matching.EggQuestInterfaceParameters;

namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>Finds the egg that one kind of report earns, and has the server light it.</summary>
public abstract class EggQuestLogicBase(EEggQuestType type)
{
    public EEggQuestType mType => type;

    public void HandleParams(ParamBase report)
    {
        if (FindEarned(report) is { } egg)
            C2S_EggQuestActivate(report.Step.chapterID, egg.egg_id);
    }

    protected abstract EggQuestParams? FindEarned(ParamBase report);

    /// <summary>The step's first egg with these keys, if it is live and of this kind. A later egg never stands in for it.</summary>
    protected EggQuestParams? TryMatchEggId(ParamBase report, params (string?, Func<EggQuestParams, string?>)[] keys)
    {
        var eggs = EggQuestDataManager.Instance;
        var egg = eggs.GetData(eggs.FindData(report.Step.chapterID, report.Step.interactionId, keys)?.egg_id);
        return IsVisible(egg) && egg?.activate_id == mType.ToString() ? egg : null;
    }

    static void C2S_EggQuestActivate(string _chapterId, string _eggId)
    {
        if (string.IsNullOrEmpty(BusinessSDK.Instance.appSecret))
        {
            Log.Warning($"The egg {_eggId} is not sent, as the business services have not been started.");
            return;
        }

        ChapterToServer.RequestAddChapterEgg(
            _chapterId, _eggId, _ => Announce(true), _ => Announce(false), ChapterEgg.LitByQuest.ToText(), isCloud: true);

        void Announce(bool isLit) =>
            EventDispatcher.Dispatch(EventHandlerType.GeneralEggResult, isLit, EggQuestInterface.Instance.GetEggData(_eggId));
    }
}
