namespace Solvane.Game.MiniGames.HotPot;

/// <summary>A plate of one raw food: each drag takes one piece from it towards the pot.</summary>
public class Food : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string TripeId = "Tripe";

    public string ID = "";

    /// <summary>Seconds that the mark takes to cross the bar while this food cooks.</summary>
    public float GameTime = 5;

    /// <summary>Sets the width of the green zone: the longer it cooks, the later the red one comes.</summary>
    public float CookTime = 5;

    public List<Image> Foods = [];
    public Button? Button;
    public Node? FinishImage;
    public Sprite? HoldTexture;
    public Sprite? InpotTexture;
    public int index;

    /// <summary>The picture that follows the pointer: the first piece's.</summary>
    public Sprite? CacheFoodTexture;

    public bool IsActive;
    public bool IsFinish;

    public event EventHandler? OnDragEvent;
    public event EventHandler? OnDragEndEvent;

    public bool IsTripe => ID == TripeId;

    public bool HasPieceLeft => index >= 0 && index < Foods.Count;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActive || IsFinish || !HasPieceLeft)
            return;
        Foods[index++].Enabled = false;
        OnDragEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!IsActive || IsFinish)
            return;
        OnDragEndEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void ResetFood()
    {
        index = 0;
        Foods.ForEach(static piece => piece.Enabled = true);
        Button?.Interactable = true;
        FinishImage?.SetActive(false);
        IsFinish = false;
    }

    public virtual void StateReset() { }

    public virtual void ShowHint() { }

    public virtual void Finsih()
    {
        Button?.Interactable = false;
        FinishImage?.SetActive(true);
        IsFinish = true;
    }

    public void SetFoodActive(bool value) => IsActive = value;

    protected override void OnCreate() => CacheFoodTexture ??= Foods.FirstOrDefault()?.Sprite;
}
