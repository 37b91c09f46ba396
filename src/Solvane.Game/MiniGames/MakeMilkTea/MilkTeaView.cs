using Solvane.Game.UI.Tips;

namespace Solvane.Game.MiniGames.MakeMilkTea;

/// <summary>
/// What the player sees of the rules: the recipe's ticks, a wobble and a word for a material out of turn, and the cup rocking as it
/// is shaken.
/// </summary>
public sealed class MilkTeaView : Component
{
    const string Sounds = "MiniGames/MakeMilkTea/Sounds/";
    const float RattleSeconds = 0.15f;
    const float RattleForce = 0.6f;

    public required MakeMilkTeaController Controller;
    public required List<Node> Lines;
    public required Node Cup;

    static readonly Vector2 Served = new(0, -250);
    const float ServedScale = 1.3f;
    public required SimpleChargeBoard Gauge;

    float lastForce;
    float rattledAt = float.NegativeInfinity;

    protected override void OnStart()
    {
        Gauge.InitializeBoard(0f, Controller.ShakeForce);
        Controller.OnMaterialAddedEvent += (_, item) =>
        {
            GameSounds.Play(Sounds + "drop");
            Cup.KillTweens(complete: true);
            Cup.PunchScale(new Vector2(0.06f), Theme.FadeSeconds);
            ShowRecipe();
        };
        Controller.OnWrongMaterialEvent += (_, item) =>
        {
            GameSound.Wrong.Play();
            item.Node.KillTweens(complete: true);
            item.Node.ShakeRotation(Theme.FadeSeconds, 8);
            var next = Lines[Controller.CurrentIndex];
            next.KillTweens(complete: true);
            next.PunchScale(new Vector2(0.12f), Theme.FadeSeconds);
            Tip.Show(OutOfTurn(item.MaterialOrder, Controller.CurrentIndex));
        };
        Controller.OnFinsihEvent += (_, _) =>
        {
            // The tea that is done is served in the middle of the emptied counter, above its words and button.
            Cup.Rotation = 0;
            Cup.KillTweens(complete: true);
            Cup.TweenAnchored(Served, Theme.FadeSeconds * 2);
            Cup.TweenScale(ServedScale, Theme.FadeSeconds * 2);
        };
        ShowRecipe();
    }

    protected override void OnUpdate()
    {
        if (Controller.GameState != MakeMilkTeaController.State.WaitForShake)
            return;
        var force = Controller.CurrentForce;
        Gauge.SetData(force);
        Cup.Rotation = Math.Clamp(Input.Acceleration.X * 12, -18, 18);
        if (force - lastForce > RattleForce && Time.Now - rattledAt > RattleSeconds)
        {
            GameSounds.Play(Sounds + "rattle");
            rattledAt = Time.Now;
        }

        lastForce = force;
    }

    /// <summary>What a material tapped out of its turn is answered with: its name and the one that comes next.</summary>
    public static string OutOfTurn(int tapped, int next) =>
        $"还没轮到{MakeMilkTeaLayout.Recipe[tapped].Name}，先放{MakeMilkTeaLayout.Recipe[next].Name}";

    void ShowRecipe()
    {
        for (var order = 0; order < Lines.Count; order++)
        {
            var line = Lines[order];
            line.Require("Done").SetActive(order < Controller.CurrentIndex);
            var name = line.Require("Name").Require<Text>();
            name.Color = order == Controller.CurrentIndex ? Theme.Gold : Color.White.WithAlpha(order < Controller.CurrentIndex ? 0.6f : 1);
        }
    }
}
