using System.Globalization;
using Solvane.Server.Hosting;

namespace Solvane.Server.Shop;

/// <summary>Tells a player all that they hold.</summary>
sealed class UserInfoFeature : IFeature
{
    const int CardUsable = 1;

    public string Tables => Inventory.Tables;

    public void Map(Routes routes) => routes.Game("/3/user/info", call => new
    {
        call.Player.OpenId,
        CoinList = Enum.GetValues<Currency>().Select(currency => new { Type = currency, Count = Inventory.Balance(call, currency) }),
        AssertList = Inventory.OwnedIds(call).Select(id => Asset(id, call.Content.FindProduct(id)))
            .Concat(Inventory.RunningCards(call).Select(card => Asset(card.Id, card))),
        AssertCardCouponList = Inventory.Cards(call).Select(card => Card(call, card)).OfType<object>(),
        VipInfos = Inventory.Memberships(call),
    });

    // What has left the catalogue stays owned.
    static object Asset(string id, Product? product) =>
        new { Id = id, product?.Name, product?.Desc, CategoryId = product?.Category, Images = product?.Image, product?.Thumbnail };

    static object? Card(Call call, Inventory.HeldCard card) => call.Content.FindProduct(card.ProductId) is { Card: { } terms } product
        ? new
        {
            card.Id,
            product.Name,
            product.Desc,
            CategoryId = terms.Type,
            HoldingTimeStart = Date(call, card.StartTime),
            HoldingTimeEnd = Date(call, card.EndTime),
            Status = CardUsable,
            terms.Discount,
            card.ProductId,
        }
        : null;

    static string Date(Call call, long unixTime) =>
        DateTimeOffset.FromUnixTimeSeconds(unixTime).ToOffset(call.Now.Offset).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
