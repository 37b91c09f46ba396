namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>One easter egg: where it lies, what earns it and what its icon offers.</summary>
public sealed class EggQuestParams
{
    /// <summary>In lower case, with "_".</summary>
    public string egg_id = "";

    /// <summary>The heart ids that earn it, separated by ",".</summary>
    public string heartbeat_id = "";
    public string chapter_id = "";
    public string sub_id = "";

    /// <summary>The name of the <see cref="EEggQuestType"/> that earns it.</summary>
    public string activate_id = "";

    /// <summary>Its step; in the first two chapters, its scene.</summary>
    public string interaction_id = "";

    /// <summary>The seconds within which its game must be won, and the countdown of its replay.</summary>
    public string parameters_timeLimit = "";
    public string goto_enabled = "";
    public string goto_id = "";

    /// <summary>"1" when it is shown and can be earned.</summary>
    public string isVisible = "";
    public string popup_show = "";
    public string popup_text = "";

    /// <summary>The call's bundle, or the <see cref="EEggQuestMiniGameResult"/> that earns it.</summary>
    public string activate_parameters = "";
}

/// <summary>The packaged table of eggs.</summary>
public sealed class EggQuestConfig
{
    public EggQuestParams[]? eggQuestList;
}
