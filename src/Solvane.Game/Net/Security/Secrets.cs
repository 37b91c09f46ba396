/*
 * Declares the deployment settings behind the ids and secrets below and reads them back by name.
 * The static constructor runs before the first use of a static property or method here, so
 * Deployment knows the names and their random candidates before a getter asks for one. NewGroupKey
 * stands apart: it draws a new value on each call and stores nothing.
 */
using System.Security.Cryptography;

namespace Solvane.Game.Net.Security;

/// <summary>
/// The ids and secrets that the game shares with its servers: deployment settings, made at random on the first start.
/// </summary>
public static class Secrets
{
    const string Digits = "0123456789";
    const string UpperHex = "0123456789ABCDEF";
    const string LowerCase = Digits + "abcdefghijklmnopqrstuvwxyz";
    /// <summary>
    /// These 62 symbols, with the two that NewGroupKey appends, make the 64 of its alphabet.
    /// </summary>
    const string Letters = Digits + "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// The names must match those in the getters below letter for letter, as nothing but the text
    /// links them. Fresh runs for the whole list whenever the type is initialised, before Declare
    /// is entered.
    /// </summary>
    static Secrets() => Deployment.Declare(
        ("business.clientId", Fresh(Digits, 9)),
        ("business.clientSecret", Fresh(UpperHex, 32)),
        ("business.appSalt", Fresh(Letters, 10)),
        ("business.appSecret", Fresh(Letters, 16)),
        ("business.walletSecret", Fresh(Letters, 16)),
        ("business.loginKeySuffix", Fresh(Digits, 8)),
        ("business.iosClientId", Fresh(Digits, 9)),
        ("business.iosClientSecret", Fresh(UpperHex, 32)),
        ("business.iosAppSalt", Fresh(Letters, 10)),
        ("business.payAppId", Fresh(Letters, 18)),
        ("promotion.key", Fresh(Letters, 16)),
        ("promotion.sign", Fresh(Letters, 4)),
        ("developer.accessCode", Fresh(LowerCase, 12)));

    public static string ClientId => Deployment.Get("business.clientId");
    public static string ClientSecret => Deployment.Get("business.clientSecret");
    public static string AppSalt => Deployment.Get("business.appSalt");
    public static string AppSecret => Deployment.Get("business.appSecret");
    public static string WalletSecret => Deployment.Get("business.walletSecret");
    public static string LoginKeySuffix => Deployment.Get("business.loginKeySuffix");
    public static string IosClientId => Deployment.Get("business.iosClientId");
    public static string IosClientSecret => Deployment.Get("business.iosClientSecret");
    public static string IosAppSalt => Deployment.Get("business.iosAppSalt");
    public static string PayAppId => Deployment.Get("business.payAppId");
    public static string PromotionKey => Deployment.Get("promotion.key");
    public static string PromotionSign => Deployment.Get("promotion.sign");

    /// <summary>A key of the form with which the chat app joins a group: 32 characters of the URL-safe Base64 alphabet.</summary>
    public static string NewGroupKey() => Fresh(Letters + "-_", 32);

    /// <summary>Opens the testers' panel.</summary>
    public static string DeveloperAccessCode => Deployment.Get("developer.accessCode");

    /// <summary>
    /// Draws each character independently from a cryptographic source, so repeats and leading zeros
    /// occur: a nine-digit id may begin with 0 and has to stay text. With UpperHex, 32 characters
    /// carry 32 × 4 = 128 random bits.
    /// </summary>
    static string Fresh(string alphabet, int length) => RandomNumberGenerator.GetString(alphabet, length);
}
