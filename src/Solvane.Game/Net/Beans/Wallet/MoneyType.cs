/*
 * Numbers currencies from 1, so an unset value matches neither.
 */
namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>The currencies.</summary>
public enum MoneyType
{
    TYPE_COIN = 1,
    TYPE_DIAMOND = 2,
}
