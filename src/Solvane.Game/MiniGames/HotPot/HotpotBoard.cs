namespace Solvane.Game.MiniGames.HotPot;

/// <summary>The pot: it knows what has been let go over it, and shows the food in the chopsticks while it cooks.</summary>
public sealed class HotpotBoard : Component
{
    public Node? FoodInPot;
    public required Node ChopStick;
    public required Image ChopStickImage;
    public Animator? ChopSticksAnimator;
    public Food? CurrentFoond;

    public void ShowFood(Food? food)
    {
        if (food is null)
            return;
        CurrentFoond = food;
        ChopStickImage.Sprite = food.Node.Name == Food.TripeId ? food.HoldTexture : food.InpotTexture;
        ChopStick.SetActive(true);
        ChopSticksAnimator = ChopStick.Get<Animator>();
    }

    public void HideFood()
    {
        ChopStick.SetActive(false);
        CurrentFoond = null;
    }

    /// <summary>Dips the chopsticks, by the food's own motion.</summary>
    public void OnClickChopStick()
    {
        if (CurrentFoond is { } food)
            ChopSticksAnimator?.SetTrigger(food.Node.Name);
    }

    protected override void OnStart()
    {
        var trigger = Require<Collider>();
        trigger.Entered.Add(other => FoodInPot = other.Node);
        trigger.Exited.Add(other =>
        {
            if (FoodInPot == other.Node)
                FoodInPot = null;
        });
    }
}
