/*
 * Adds lookups by id to ContentFiles, each a scan that takes the first matching row; FindProduct
 * gives null for an unknown id, while Product and RechargeOption refuse the call.
 */
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Shop;

/// <summary>Looks things up in the content's products, recharge options and items.</summary>
static class Catalogue
{
    public static IReadOnlyList<Product> Products(this ContentFiles content) => content.ReadRows<Product>("products");

    public static Product? FindProduct(this ContentFiles content, string id) =>
        content.Products().FirstOrDefault(product => product.Id == id);

    /// <summary>
    /// Inventory.Grant looks up each part of a package through this, so an unknown id in Contains
    /// refuses the call.
    /// </summary>
    public static Product Product(this ContentFiles content, string id) =>
        content.FindProduct(id) ?? throw new Refusal("unknown product");

    public static RechargeOption[] RechargeOptions(this ContentFiles content) => content.Read<RechargeOption[]>("recharge.json");

    public static RechargeOption RechargeOption(this ContentFiles content, int id) =>
        content.RechargeOptions().FirstOrDefault(option => option.Id == id) ?? throw new Refusal("unknown recharge option");
}
