/*
 * Holds the configuration of the business servers and gives access to the login, shop and recharge
 * helpers. At start-up a Builder collects the values, Build copies them onto the shared instance,
 * and Init then touches the three helpers. Other code reads the values from that instance, for
 * example clientId when the common request fields are made, so start-up must come before the first
 * request.
 */
using Solvane.Game.Economy.Payment;

namespace Solvane.Game.Net.Api;

/// <summary>Holds the ids and secrets of the business servers, and hands out the login, shop and recharge facades.</summary>
public sealed class BusinessSDK : SingleTon<BusinessSDK>, IBusinessSDK
{
    /// <summary>
    /// Stays null until Build has run, and is replaced on each later Build.
    /// </summary>
    public string? clientId { get; set; }
    public string? clientSecret { get; set; }
    public string? walletSecret { get; set; }
    public string? appSecret { get; set; }
    public string? appSalt { get; set; }
    public string? packageId { get; set; }
    public string? weichatAppId { get; set; }
    public string? iosClientId { get; set; }
    public string? iosClientSecret { get; set; }
    public string? iosAppSalt { get; set; }

    /// <summary>The start-up step that comes before any business call: takes the configuration from the deployment settings.</summary>
    public static void InitFromDeployment() => Instance.Init(new Builder()
        .setAppSalt(Secrets.AppSalt)
        .setClientId(Secrets.ClientId)
        .setAppSecret(Secrets.AppSecret)
        .setClientSecret(Secrets.ClientSecret)
        .setWalletSecret(Secrets.WalletSecret)
        .setIosClientId(Secrets.IosClientId)
        .setIosClientSecret(Secrets.IosClientSecret)
        .setIosAppSalt(Secrets.IosAppSalt)
        .Build());

    /// <summary>
    /// Fetches each helper once, so that all three are reached during start-up. The values are
    /// already on the instance by then, because Build runs while the argument is being evaluated.
    /// </summary>
    public void Init(Builder builder) => _ = (LoginHelper(), ShopHelper(), RechargeHelper());

    public void Destroy() { }

    /// <summary>
    /// The helpers are handed out through their interfaces, so callers do not depend on the
    /// concrete classes.
    /// </summary>
    public IBusinessLogin LoginHelper() => BusinessLoginHelper.Instance;

    public IBusinessRecharge RechargeHelper() => BusinessRechargeHelper.Instance;

    public IBusinessShop ShopHelper() => BusinessShopHelper.Instance;

    /// <summary>Gathers the configuration, which <see cref="Build"/> then puts in force.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Filling this in changes nothing on the SDK until Build is called.
        /// </summary>
        public string? clientId { get; set; }
        public string? clientSecret { get; set; }
        public string? walletSecret { get; set; }
        public string? appSecret { get; set; }
        public string? appSalt { get; set; }
        public string? packageId { get; set; }
        public string? weichatAppId { get; set; }
        public string? iosClientId { get; set; }
        public string? iosClientSecret { get; set; }
        public string? iosAppSalt { get; set; }

        /// <summary>
        /// The assignment in the argument does the work, and After only returns the builder so that
        /// calls can be chained.
        /// </summary>
        public Builder setClientId(string? value) => After(clientId = value);
        public Builder setClientSecret(string? value) => After(clientSecret = value);
        public Builder setWalletSecret(string? value) => After(walletSecret = value);
        public Builder setAppSecret(string? value) => After(appSecret = value);
        public Builder setAppSalt(string? value) => After(appSalt = value);
        public Builder setPackageId(string? value) => After(packageId = value);
        public Builder setWeichatAppId(string? value) => After(weichatAppId = value);
        public Builder setIosClientId(string? value) => After(iosClientId = value);
        public Builder setIosClientSecret(string? value) => After(iosClientSecret = value);
        public Builder setIosAppSalt(string? value) => After(iosAppSalt = value);

        /// <summary>
        /// Copies every value, set or not. One that was left out is null and replaces what the SDK
        /// held, so a second Builder must be given the full configuration; InitFromDeployment, for
        /// instance, leaves packageId and weichatAppId null.
        /// </summary>
        public Builder Build()
        {
            var sdk = Instance;
            (sdk.clientId, sdk.clientSecret, sdk.appSalt) = (clientId, clientSecret, appSalt);
            (sdk.iosClientId, sdk.iosClientSecret, sdk.iosAppSalt) = (iosClientId, iosClientSecret, iosAppSalt);
            (sdk.walletSecret, sdk.appSecret) = (walletSecret, appSecret);
            (sdk.packageId, sdk.weichatAppId) = (packageId, weichatAppId);
            return this;
        }

        /// <summary>
        /// Ignores its argument, which has been assigned by the time this runs.
        /// </summary>
        Builder After(string? _) => this;
    }
}
