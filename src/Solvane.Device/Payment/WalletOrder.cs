using System.Text.Json;

namespace Solvane.Device.Payment;

/// <summary>A signed order, as the payment sheet presents it to the wallet.</summary>
sealed class WalletOrder(string prepayId, string nonce, string timestamp, string sign)
{
    static readonly JsonSerializerOptions Wire = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Asks what the order is for.</summary>
    public void Describe(Action<Reply?> answered) => Post("order", answered);

    /// <summary>Has the wallet credit the order. Asking again is safe: it credits an order once.</summary>
    public void Settle(Action<Reply?> answered) => Post("settle", answered);

    /// <summary>Answers null when the wallet was not reached or not understood.</summary>
    void Post(string step, Action<Reply?> answered)
    {
        var request = WebRequest.PostForm($"{Hosts.Origin("wallet")}/sheet/{step}",
            [new("prepayid", prepayId), new("noncestr", nonce), new("timestamp", timestamp), new("sign", sign)]);
        request.Timeout = Patience;
        request.Send(done =>
        {
            using (done)
                answered(done.Succeeded ? Parse(done.Text) : null);
        });
    }

    static Reply? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Reply>(text, Wire);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The wallet's envelope; it holds the goods unless the order was refused.</summary>
    public sealed record Reply(int Ret, Goods? Data);

    /// <summary>What an order buys, and its price in fen.</summary>
    public sealed record Goods(string Name, int Price);
}
