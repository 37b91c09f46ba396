using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Solvane.Server.Accounts;
using Solvane.Server.Wire;

namespace Solvane.Server.Hosting;

/// <summary>
/// Where a feature adds its endpoints. A handler runs in one transaction and returns the reply's data, which is written
/// with snake_case names; a <see cref="Refusal"/> that it throws becomes the error envelope and undoes all it did.
/// </summary>
sealed class Routes(IEndpointRouteBuilder web, BackendOptions options, Database database)
{
    readonly BodyCipher gameCipher = BodyCipher.Game(options.Secrets.AppSecret);
    readonly BodyCipher walletCipher = BodyCipher.Wallet(options.Secrets.WalletSecret);

    /// <summary>For endpoints that speak none of the business formats, such as served files.</summary>
    public IEndpointRouteBuilder Web => web;

    public BackendOptions Options => options;
    public Database Database => database;
    public ContentFiles Content { get; } = new(options.ContentFolder);

    /// <summary>A call of a logged-in player to the game or shop server.</summary>
    public void Game(string path, Func<Call, object> handle) => MapEnciphered(path, gameCipher, ForPlayer(handle));

    /// <summary>A call to the game server that carries no token.</summary>
    public void Anonymous(string path, Func<Fields, object> handle) => MapEnciphered(path, gameCipher, (_, fields) => handle(fields));

    /// <summary>A call of a logged-in player to the wallet server.</summary>
    public void Wallet(string path, Func<Call, object> handle) => MapEnciphered(path, walletCipher, ForPlayer(handle));

    /// <summary>A form post that is answered in the clear, with <paramref name="success"/> as its <c>ret</c>.</summary>
    public void Form(string path, int success, Func<Database, Fields, IHeaderDictionary, object> handle) =>
        MapEnvelope(path, success, async request =>
        {
            var fields = await Fields.FromForm(request);
            return database.Transact(db => handle(db, fields, request.Headers));
        });

    /// <summary>A JSON document that anyone may GET.</summary>
    public void Document(string path, Func<object> make) =>
        web.MapGet(path, http => WireJson.Answer(http.Response, make()));

    public Call CallOf(Database db, Player player, Fields? fields = null) =>
        new(db, player, fields ?? Fields.None, Content, options.Time.GetLocalNow());

    Func<Database, Fields, object> ForPlayer(Func<Call, object> handle) =>
        (db, fields) => handle(CallOf(db, Players.ByToken(db, fields.Optional("token")), fields));

    void MapEnciphered(string path, BodyCipher cipher, Func<Database, Fields, object> handle) =>
        MapEnvelope(path, Ret.Success, async request =>
        {
            Refusal.Unless(request.Headers["Appid"] == options.Secrets.ClientId, "unknown application");
            using var body = new StreamReader(request.Body);
            var fields = Fields.FromJson(cipher.Decipher(await body.ReadToEndAsync()));
            return database.Transact(db => cipher.Encipher(WireJson.Write(handle(db, fields))));
        });

    void MapEnvelope(string path, int success, Func<HttpRequest, Task<object>> answer) => web.MapPost(path, async http =>
    {
        Envelope envelope;
        try
        {
            envelope = new(success, "ok", await answer(http.Request));
        }
        catch (Refusal refusal)
        {
            envelope = new(refusal.Code, refusal.Message, null);
        }

        await WireJson.Answer(http.Response, envelope);
    });

    sealed record Envelope(int Ret, string Msg, object? Data);
}
