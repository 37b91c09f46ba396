namespace Solvane.Game.UI.Widgets;

/// <summary>The currencies that a <see cref="DynamedText"/> counts.</summary>
public enum CoinType
{
    Diamond,
}

/// <summary>Holds the two counts between which a counter's text is animated.</summary>
public sealed class DynamedText : Component
{
    public Text? text;

    int mOldDiamondNum;
    int mCurDiamondNum;

    public int GetOldCoinInfo(CoinType type) => type == CoinType.Diamond ? mOldDiamondNum : 0;

    public int GetCurCoinInfo(CoinType type) => type == CoinType.Diamond ? mCurDiamondNum : 0;

    public void SetOldCoinInfo(CoinType type, int num)
    {
        if (type == CoinType.Diamond)
            mOldDiamondNum = num;
    }

    public void SetCurCoinInfo(CoinType type, int num)
    {
        if (type == CoinType.Diamond)
            mCurDiamondNum = num;
    }
}
