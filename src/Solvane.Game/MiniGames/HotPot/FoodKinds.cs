namespace Solvane.Game.MiniGames.HotPot;

/// <summary>Duck blood: a plain food.</summary>
public sealed class DuckBlood : Food;

/// <summary>Lettuce: a plain food.</summary>
public sealed class Lettuce : Food;

/// <summary>Squid: a plain food.</summary>
public sealed class Squid : Food;

/// <summary>Tripe, which is dipped: while it cooks its hint says how many times.</summary>
public sealed class Tripe : Food
{
    public Node? HintImage;

    public override void ShowHint() => HintImage?.SetActive(true);

    public override void StateReset() => HintImage?.SetActive(false);

    public override void Finsih()
    {
        base.Finsih();
        HintImage?.SetActive(false);
    }
}
