/*
 * Shows one person's order and reacts to what lands on their plate. PlateScript passes each
 * ingredient to OnPutFoodMaterial, the CharacterSlotEntity decides whether it belongs, and
 * ShowProgress redraws the slot from that entity. Short reactions replace the figure's look and
 * then return to ShowProgress through an alarm. SetCharacterSlotEntiry must supply the order
 * first, and Clear empties the plate for another try.
 */
using Solvane.Game.MiniGames.Kitchen.Dragging;
using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>One place at the table: the person, what they ask for, and their plate as it fills.</summary>
public sealed class CharacterSlotScript : Component, IPutFoodMaterialCallback
{
    const float TipSeconds = 5;
    const float ReactionSeconds = 0.9f;
    const float LayerHeight = 16;
    const int HighestLayer = 5;

    public required UIProgressBar _mProgressBar;
    public required Text _mName;
    public required Image _mSandwich;
    public required Node _mTipPanel;
    public required Text _mTips;
    public required Node _mFlagCompleted;
    public required PlateScript _mPlate;
    public required Node foodRoot;
    public required Image figure;

    /// <summary>Invites a tap on the plate, for as long as there is something to ask about.</summary>
    public required Node askMark;
    public required AudioClip tipClip;
    public required AudioClip successClip;

    /// <summary>
    /// The placeholder has an empty order, whose progress is 0, so IsCompleted is false until a
    /// real order is set.
    /// </summary>
    CharacterSlotEntity _mCharacterSlotEntity = new(new CharacterEntity(0, "", ""));

    public void SetCharacterSlotEntiry(CharacterSlotEntity entity)
    {
        _mCharacterSlotEntity = entity;
        (_mName.Value, _mTips.Value) = (entity.Character.Name, entity.TipText);
        _mSandwich.Sprite = Art.Sprite(entity.Sandwich);
        Clear();
    }

    public bool IsCompleted() => _mCharacterSlotEntity.IsCompleted();

    public void OnPutFoodMaterial(FoodMaterialEntity entity)
    {
        if (!_mCharacterSlotEntity.Feed(entity))
        {
            Refuse();
            BaseInteractive.Nearest(Node)?.ShowLeftGeneralTips();
            return;
        }

        ShowProgress();
        if (IsCompleted())
        {
            _mTipPanel.SetActive(false);
            successClip.PlayEffect();
            return;
        }

        // These steps come after ShowProgress because it cancels alarms and resets the look, which
        // would wipe out the smile. An ingredient fed twice is accepted again and adds another
        // picture.
        ShowFoodAtSlot(entity);
        React("smile");
        tipClip.PlayEffect();
    }

    public void ShowFoodAtSlot(FoodMaterialEntity entity)
    {
        // The count is taken before the new picture is added: the first lands at 0, the third at 2
        // * 16 = 32, and from the sixth on at 80. Each starts 48 higher and drops.
        var height = Math.Min(foodRoot.ChildCount, HighestLayer) * LayerHeight;
        Ui.Picture(entity.Id.ToText(), entity.IconPath).At(0, height + 3 * LayerHeight).Spawn(foodRoot)
            .TweenAnchoredY(height, Theme.FadeSeconds).WithEase(Ease.OutBounce);
    }

    public void ClickToShowTips()
    {
        // While the tip is open a further tap starts nothing, so two routines do not compete to
        // hide it.
        if (!IsCompleted() && !_mTipPanel.ActiveSelf)
            StartRoutine(ShowTipPop(TipSeconds));
    }

    public IEnumerator ShowTipPop(float keepTime)
    {
        _mTipPanel.SetActive(true);
        yield return Wait.Seconds(keepTime);
        _mTipPanel.SetActive(false);
    }

    public void Clear()
    {
        // A stopped ShowTipPop can no longer hide its panel, so the next line does it.
        StopRoutines();
        _mTipPanel.SetActive(false);
        foodRoot.DestroyChildren();
        _mCharacterSlotEntity.Reset();
        ShowProgress();
    }

    protected override void OnCreate()
    {
        _mPlate.SetPutFoodMaterialCallback(this);
        _mPlate.Require<Button>().Clicked.Add(ClickToShowTips);
    }

    void ShowProgress()
    {
        // Completion swaps the bar, the loose food and the ask mark for the sandwich and the flag;
        // a reset swaps them back.
        var isDone = IsCompleted();
        _mProgressBar.SetProgress(_mCharacterSlotEntity.GetProcess());
        _mProgressBar.Node.SetActive(!isDone);
        foodRoot.SetActive(!isDone);
        askMark.SetActive(!isDone);
        _mSandwich.Node.SetActive(isDone);
        _mFlagCompleted.SetActive(isDone);
        CancelAlarms();
        Look(isDone ? "laugh" : "calm");
    }

    void Refuse()
    {
        React("sad");
        GameSound.Wrong.Play();
        // Completing a running shake first puts the plate back at rest, so repeated refusals do
        // not shift it.
        _mPlate.Node.KillTweens(complete: true);
        _mPlate.Node.PunchPosition(new Vector2(14, 0), Theme.FadeSeconds);
    }

    void React(string expression)
    {
        CancelAlarms();
        Look(expression);
        After(ReactionSeconds, ShowProgress);
    }

    void Look(string expression) => figure.Sprite = Art.Sprite($"{_mCharacterSlotEntity.Character.Photo}_{expression}");
}
