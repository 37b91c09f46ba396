namespace Solvane.Game.Kit;

/// <summary>The small pictures in colours of their own. Each is the symbol of its name in Kit/Emblems.sheet.svg.</summary>
public enum Emblem
{
    Heart,
    EmptyHeart,
    Star,
    EmptyStar,
    Coin,
    Diamond,
    Pointer,
    Caret,
}
