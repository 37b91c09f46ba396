namespace Solvane.Server.Shop;

/// <summary>A row of content/server/products: something that is sold or given. Its id begins with its two-digit type.</summary>
sealed record Product(string Id, string Name)
{
    public string Desc { get; init; } = "";
    public string Image { get; init; } = "";
    public string Thumbnail { get; init; } = "";

    /// <summary>The category, when it is not the first five digits of the id.</summary>
    public string? CategoryId { get; init; }
    public string CategoryName { get; init; } = "";

    /// <summary>How it is paid. Without a pay type it is not listed, and comes only as a reward or inside a package.</summary>
    public PayType PayType { get; init; }
    public int Price { get; init; }

    /// <summary>The percentage of the price that is charged; outside 1 to 99 it is the full price.</summary>
    public int Rate { get; init; } = 100;

    /// <summary>When the offer ends, in Unix seconds. A chapter is free from then on.</summary>
    public int EndTime { get; init; }

    /// <summary>In place of an end time: the offer ends this many days after the player was first shown it.</summary>
    public int? OfferDays { get; init; }

    /// <summary>The recharge option whose payment delivers this product; the price is then in yuan.</summary>
    public int? RechargeId { get; init; }

    /// <summary>The ids of the products that come with this one.</summary>
    public string[] Contains { get; init; } = [];
    public string[]? Tags { get; init; }
    public Favour? GoodSense { get; init; }

    // At most one of these is set. A product with none is owned for good.
    public Currency? Currency { get; init; }

    /// <summary>How much of the currency one of these is worth.</summary>
    public int Amount { get; init; } = 1;
    public int? ItemId { get; init; }
    public VipTerm? Vip { get; init; }
    public CardTerms? Card { get; init; }

    public string Type => Id[..2];
    public string Category => CategoryId ?? Id[..5];
    public int RatedPrice => Rate is >= 1 and <= 99 ? Price * Rate / 100 : Price;

    public sealed record Favour(string NpcId, string Num);

    /// <summary>Days of membership; type 1 is the week card, 2 the month card.</summary>
    public sealed record VipTerm(int Type, int Days);

    /// <summary>A discount card for one product type; <paramref name="Discount"/> percent of the price remains to be paid.</summary>
    public sealed record CardTerms(string Type, int Discount, int Days);
}
