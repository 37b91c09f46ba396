namespace Solvane.Server.Shop;

/// <summary>
/// A row of content/server/products: something that is sold or given. Its id begins with its two-digit type. The members that
/// a row may leave out have setters, not initialisers only: the generated reader would give those of a row that leaves them
/// out their type's default in place of the one written here.
/// </summary>
sealed record Product(string Id, string Name)
{
    public string Desc { get; set; } = "";
    public string Image { get; set; } = "";
    public string Thumbnail { get; set; } = "";

    /// <summary>The category, when it is not the first five digits of the id.</summary>
    public string? CategoryId { get; set; }
    public string CategoryName { get; set; } = "";

    /// <summary>How it is paid. Without a pay type it is not listed, and comes only as a reward or inside a package.</summary>
    public PayType PayType { get; set; }
    public int Price { get; set; }

    /// <summary>The percentage of the price that is charged; outside 1 to 99 it is the full price.</summary>
    public int Rate { get; set; } = 100;

    /// <summary>When the offer ends, in Unix seconds. A chapter is free from then on.</summary>
    public int EndTime { get; set; }

    /// <summary>In place of an end time: the offer ends this many days after the player was first shown it.</summary>
    public int? OfferDays { get; set; }

    /// <summary>The recharge option whose payment delivers this product; the price is then in yuan.</summary>
    public int? RechargeId { get; set; }

    /// <summary>The ids of the products that come with this one.</summary>
    public string[] Contains { get; set; } = [];
    public string[]? Tags { get; set; }
    public Favour? GoodSense { get; set; }

    // At most one of these is set. A product with none is owned for good.
    public Currency? Currency { get; set; }

    /// <summary>How much of the currency one of these is worth.</summary>
    public int Amount { get; set; } = 1;
    public int? ItemId { get; set; }
    public VipTerm? Vip { get; set; }
    public CardTerms? Card { get; set; }

    public string Type => Id[..2];
    public string Category => CategoryId ?? Id[..5];
    public int RatedPrice => Rate is >= 1 and <= 99 ? Price * Rate / 100 : Price;

    public sealed record Favour(string NpcId, string Num);

    /// <summary>Days of membership; type 1 is the week card, 2 the month card.</summary>
    public sealed record VipTerm(int Type, int Days);

    /// <summary>A discount card for one product type; <paramref name="Discount"/> percent of the price remains to be paid.</summary>
    public sealed record CardTerms(string Type, int Discount, int Days);
}
