namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>The base of the gift beans, for callbacks that may receive either.</summary>
public class IBusinessGift;
