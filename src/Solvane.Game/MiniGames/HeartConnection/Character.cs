namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>A portrait: tapped first, it shows its wish; tapped second, it is the one whom the first one's wish is about.</summary>
public sealed class Character : Component, IBaseItem
{
    public string id = "";
    public bool GenderIsGirl;
    public bool IsFinished;
    public Character? MatchCharcter;
    public required Node SelectHintSlot;
    public Sprite? BattleICON;
    public Sprite? DialogTexture;
    public required Node FinishLineImage;
    public Button? Button;

    public event EventHandler? OnClickEvent;

    public string ID => id;

    public void SetActive(bool isActive) => Button?.Interactable = isActive;

    public void SetFinish()
    {
        FinishLineImage.SetActive(true);
        IsFinished = true;
    }

    public void ResetCharacter()
    {
        FinishLineImage.SetActive(false);
        IsFinished = false;
    }

    protected override void OnCreate()
    {
        Button ??= Get<Button>();
        Button?.Clicked.Add(() => OnClickEvent?.Invoke(this, EventArgs.Empty));
    }
}
