namespace Solvane.Game.MiniGames.FindBook;

/// <summary>Opens the search, without a chapter, when its scene starts.</summary>
public sealed class StartFound : Component
{
    protected override void OnStart() => UIManager.Instance.OpenUI(UIDefines.FoundUIPanel);
}

/// <summary>Opens a form by its name when its scene starts.</summary>
public sealed class StartSchollTest : Component
{
    public string uiName = UIDefines.SchoolUI;

    protected override void OnStart() => UIManager.Instance.OpenUI(uiName);
}
