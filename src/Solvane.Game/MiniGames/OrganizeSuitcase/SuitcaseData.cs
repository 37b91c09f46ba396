namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>The kind of an object in the room: 0 is no use on the journey, the others may be wanted. The data may use 10 and 11 too.</summary>
public enum ObjType
{
    Other,
    TypeOne,
    TypeTwo,
    TypeThree,
    TypeFour,
    TypeFive,
    TypeSix,
    TypeSeven,
    TypeEight,
    TypeNine,
}

/// <summary>One object laid out in the room.</summary>
public sealed class SuitcaseObjData
{
    public int id;
    public int type;
    public int spriteIndex;
    public float positionX;
    public float positionY;

    /// <summary>It can be packed; another object then takes its place.</summary>
    public bool canGenerate;
    public int generateSpriteIndex;
    public int generateSuitcaseObjType;
}

/// <summary>The whole layout: how many of each kind to pack (entry i for kind i + 1 and label i), and the objects in drawing order.</summary>
public sealed class SuitcaseObjsDataInit
{
    public int[] suitcaseObjDataNeed = [];
    public List<SuitcaseObjData> suitcaseObjsList = [];
}

public static class SuitcaseKinds
{
    /// <summary>The name on a kind's label.</summary>
    public static string Name(int kind) => kind switch
    {
        1 => "素描书",
        2 => "速写书",
        3 => "艺用人体书",
        4 => "上衣",
        5 => "饮料",
        6 => "饼干",
        7 => "面包",
        8 => "洗漱用品",
        9 => "化妆品",
        10 => "身份证",
        11 => "手机",
        _ => "",
    };
}
