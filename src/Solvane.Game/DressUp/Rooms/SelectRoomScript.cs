/*
 * Lets the player switch between two floor plans and saves the room picked on the floor now shown.
 * OnStart fetches each floor's plan script, the floor buttons go through ShowFloor, and GetRoomNum
 * asks the plan of the current floor. Confirm stores the choice, hides the page and raises
 * exitEvent.
 */
namespace Solvane.Game.DressUp.Rooms;

/// <summary>The page on which the heroine picks her room. Each floor keeps its own choice until one is confirmed.</summary>
public sealed class SelectRoomScript : InteractionUI
{
    public const string RoomNumDefault = "00";
    public const string R_01 = "01";
    public const string R_02 = "02";
    public const string R_03 = "03";
    public const string R_04 = "04";
    public const string F1 = "F1";
    public const string F2 = "F2";

    /// <summary>The floor button's look when chosen, and when not.</summary>
    public required Sprite[] F1BtnSpriteArray;

    /// <inheritdoc cref="F1BtnSpriteArray"/>
    public required Sprite[] F2BtnSpriteArray;
    public required Button ConfirmBtn;
    public required Button F1Btn;
    public required Button F2Btn;
    public required Node F1Panel;
    public required Node F2Panel;
    public required Node SelectRoomPanel;

    string CurrentSelectedFloor = F1;
    F1PanelScript? f1PanelScript;
    F2PanelScript? f2PanelScript;

    public void F1Selected() => ShowFloor(F1);

    public void F2Selected() => ShowFloor(F2);

    /// <summary>
    /// Gives 00 until OnStart has fetched the plans. The cast gives both branches their common base
    /// type.
    /// </summary>
    public string GetRoomNum() =>
        (CurrentSelectedFloor == F1 ? f1PanelScript : (FloorPlan?)f2PanelScript)?.GetCurrentSelectedRoomNum() ?? RoomNumDefault;

    public string GetFullRoomNum() => $"{CurrentSelectedFloor}_{GetRoomNum()}";

    protected override void OnStart()
    {
        f1PanelScript = F1Panel.Require<F1PanelScript>();
        f2PanelScript = F2Panel.Require<F2PanelScript>();
        ConfirmBtn.Clicked.Add(Confirm);
        F1Btn.Clicked.Add(F1Selected);
        F2Btn.Clicked.Add(F2Selected);
    }

    /// <summary>
    /// Asked afresh on each update, so moving to a floor without a pick disables the button again.
    /// </summary>
    protected override void OnUpdate() => ConfirmBtn.Interactable = GetRoomNum() != RoomNumDefault;

    void ShowFloor(string floor)
    {
        CurrentSelectedFloor = floor;
        F1Panel.SetActive(floor == F1);
        F2Panel.SetActive(floor == F2);
        F1Btn.Require<Image>().Sprite = F1BtnSpriteArray[floor == F1 ? 0 : 1];
        F2Btn.Require<Image>().Sprite = F2BtnSpriteArray[floor == F2 ? 0 : 1];
    }

    void Confirm()
    {
        if (GetRoomNum() == RoomNumDefault)
        {
            Log.Info("请先选择房间");
            return;
        }

        // Has to come before exitEvent, because the scene's handler reads the stored room to
        // choose the heroine's words.
        PrefsHelper.SaveSelectedFullRoom(GetFullRoomNum());
        SelectRoomPanel.SetActive(false);
        EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(EEggQuestType.ByInteractionId, [1, "ScreenSelectRoom"]);
        exitEvent?.Invoke();
    }
}
