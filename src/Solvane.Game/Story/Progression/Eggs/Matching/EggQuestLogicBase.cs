using Solvane.Game.UI.Popups;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;
using static Solvane.Game.Story.Progression.Eggs.Matching.EggQuestInterfaceParameters;

namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>What is done with one kind of report.</summary>
public interface IEggQuestLogic
{
    bool IsEggActivate(string eggId);

    void HandleParams(ParamBase report);
}

/// <summary>Finds the egg that one kind of report earns, and has the server light it.</summary>
public abstract class EggQuestLogicBase(EEggQuestType type) : IEggQuestLogic
{
    public EEggQuestType mType => type;

    /// <summary>Never: only the server knows, and it takes an egg any number of times.</summary>
    public virtual bool IsEggActivate(string eggId) => false;

    public void HandleParams(ParamBase report)
    {
        if (FindEarned(report) is { } egg)
            C2S_EggQuestActivate(report.chapterId, egg.egg_id);
    }

    protected abstract EggQuestParams? FindEarned(ParamBase report);

    /// <summary>The step's first egg with these keys, if it is live and of this kind. A later egg never stands in for it.</summary>
    protected EggQuestParams? TryMatchEggId(ParamBase report, params (string?, Func<EggQuestParams, string?>)[] keys)
    {
        var id = EggQuestDataLogic.Instance.FindEggQuestId(report.chapterId, report.interactionId, keys);
        var egg = EggQuestDataManager.Instance.GetData(id);
        return IsVisible(egg) && egg?.activate_id == mType.ToString() ? egg : null;
    }

    protected EggQuestParams? TryMatchEggId_ActivateParameters(ParamBase report, string? key) =>
        TryMatchEggId(report, (key, egg => egg.activate_parameters));

    static void C2S_EggQuestActivate(string _chapterId, string _eggId)
    {
        if (string.IsNullOrEmpty(BusinessSDK.Instance.appSecret))
        {
            Log.Warning($"The egg {_eggId} is not sent, as the business services have not been started.");
            return;
        }

        // An egg that is lit is announced by a dialog, which comes before the card that leads away from the game.
        var release = WindowManager.HoldDialogs();
        ChapterToServer.RequestAddChapterEgg(
            _chapterId, _eggId, _ => Announce(true), _ => Announce(false), ChapterEgg.LitByQuest.ToText(), isCloud: true);

        void Announce(bool isLit)
        {
            Bus.GeneralEggResult.Raise(isLit, EggQuestInterface.Instance.GetEggData(_eggId));
            release();
        }
    }
}
