using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>The shop server: lists products by type and sells them at its own price.</summary>
sealed class ProductFeature : IFeature
{
    // Chapters, chat packages and voice packages: the game orders these for a member without asking.
    static readonly string[] FreeForVip = ["05", "07", "08"];

    public string Tables => """
        CREATE TABLE IF NOT EXISTS offers (player INTEGER NOT NULL REFERENCES players, product TEXT NOT NULL, since INTEGER NOT NULL,
            PRIMARY KEY (player, product))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/3/product/list", List);
        routes.Game("/4/product/pay", Pay);
    }

    static object List(Call call)
    {
        var types = call.Fields.Text("type").Split('|');
        var list = call.Content.Products()
            .Where(product => product.PayType != PayType.NotSold && types.Contains(product.Type))
            .Select(product => Describe(call, product))
            .ToList();
        Refusal.Unless(list.Count > 0, "unknown product type");
        return new { List = list, Now = call.UnixNow };
    }

    static object Describe(Call call, Product product) => new
    {
        ProductId = product.Id,
        ProductName = product.Name,
        ProductDesc = product.Desc,
        ProductImages = product.Image,
        ProductThumbnail = product.Thumbnail,
        CategoryId = product.Category,
        product.CategoryName,
        ProductExtra = new
        {
            Sublist = product.Contains.Select(id => Describe(call, call.Content.Product(id))),
            product.GoodSense,
            product.Tags,
        },
        product.PayType,
        product.Price,
        Pay = new { product.PayType, product.Price, product.Rate },
        Coin = product.RechargeId is { } option ? call.Content.RechargeOption(option) : null,
        EndTime = EndOfOffer(call, product),

        // A piece of clothing that is not sold alone comes only inside its suit.
        Type = product is { Type: "01", PayType: PayType.NotSold } ? 1 : 0,
    };

    static long EndOfOffer(Call call, Product product)
    {
        if (product.OfferDays is not { } days)
        {
            return product.EndTime;
        }

        call.Db.Execute($"INSERT OR IGNORE INTO offers VALUES ({call.Player.Id}, {product.Id}, {call.UnixNow})");
        var since = call.Db.Number($"SELECT since FROM offers WHERE player = {call.Player.Id} AND product = {product.Id}");
        return since + days * TimeSpan.SecondsPerDay;
    }

    static object Pay(Call call)
    {
        var product = call.Content.Product(call.Fields.Text("product_id"));
        Refusal.Unless(product.PayType != PayType.NotSold, "the product is not for sale");

        if (product.RechargeId is { } option)
        {
            // The payment delivered it, so that a game closed before this call has lost nothing.
            Refusal.Unless(WalletFeature.HasPaid(call, option, since: 0), "the product has not been paid");
        }
        else if (!Inventory.Owns(call, product.Id))
        {
            if (!(FreeForVip.Contains(product.Type) && Inventory.IsVip(call)))
            {
                Charge(call, product);
            }

            Inventory.Grant(call, product.Id);
        }

        return new { ProductId = product.Id, Amount = 1, Code = Ret.Success, Message = "ok" };
    }

    static void Charge(Call call, Product product)
    {
        Refusal.Unless(call.Fields.Number("pay_type") == (int)product.PayType, "the product is paid another way");
        if (product.PayType != PayType.Video)
        {
            var price = product.RatedPrice * SpendCard(call, product) / 100;
            Inventory.Charge(call, product.PayType == PayType.Coins ? Currency.Coins : Currency.Diamonds, price);
        }
    }

    /// <summary>Spends the card that the call names, if any, and returns the percentage that remains to be paid.</summary>
    static int SpendCard(Call call, Product product)
    {
        var cardId = call.Fields.Optional("discount_id");
        if (cardId.Length == 0)
        {
            return 100;
        }

        var card = Inventory.Cards(call).Find(held => held.Id == cardId) ?? throw new Refusal("unknown discount card");
        var terms = call.Content.Product(card.ProductId).Card;
        Refusal.Unless(terms?.Type == product.Type, "the card is for other goods");
        Inventory.SpendCard(call, card);
        return terms.Discount;
    }
}
