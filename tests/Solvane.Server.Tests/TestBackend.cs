/*
 * Runs a real backend inside the test process and calls it over HTTP. InitializeAsync starts it
 * and registers a first player; the test then calls through Game, Wallet or Form, which all end in
 * Post, where the envelope is split into a code and its data. Folder, clock and report lists
 * belong to the test instance and not to the backend, so they outlive Restart and show what was
 * really stored. DisposeAsync cleans up and then fails the test if the backend reported any fault
 * on the way.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests;

/// <summary>
/// A real backend with the game's content, a fresh database and a clock that the test moves. Derive a test class from it.
/// </summary>
public abstract class TestBackend : IAsyncLifetime
{
    /// <summary>
    /// The fixed cipher texts in WireTests were made with these secrets, so changing one here
    /// breaks them.
    /// </summary>
    protected static readonly BackendSecrets Secrets = new()
    {
        ClientId = "4711",
        AppSalt = "saltsalt00",
        AppSecret = "0123456789abcdef",
        WalletSecret = "fedcba9876543210",
        LoginKeySuffix = "12345678",
        PromotionKey = "promotionkey0000",
        PromotionSign = "sign",
    };

    /// <summary>
    /// Calls go straight to the address, whatever proxy the machine has set.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly ManualTime time = new();
    /// <summary>
    /// Every start hands over these same lists, so reports from before a restart are kept. Only
    /// faults fail a test by themselves; damages and losses are left for the test to check.
    /// </summary>
    readonly List<string> faults = [];
    readonly List<string> damages = [];
    readonly List<string> losses = [];

    protected static string ContentFolder { get; } = FindContent();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("solvane-backend").FullName;
    protected Backend Backend { get; private set; } = null!;

    /// <summary>Where the calls go: the backend of this process, unless a test names another.</summary>
    protected virtual Uri Address => Backend.Address;

    /// <summary>The player that calls are made as.</summary>
    protected Account Me { get; set; } = null!;

    /// <summary>Starts on a Sunday at noon.</summary>
    protected DateTimeOffset Now { get => time.Now; set => time.Now = value; }

    public async ValueTask InitializeAsync()
    {
        await Start(ContentFolder);
        // Needs the running backend, whose address the call uses.
        Me = await Register("first-device");
    }

    public async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        http.Dispose();
        // The backend stops first so that its files are closed when the folder is deleted. The
        // assertion comes last, so a reported fault does not leave the folder behind.
        await Backend.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    /// <summary>
    /// Database, clock and Me stay as they are, and Address follows the new backend by itself.
    /// Another content folder holds for this start only.
    /// </summary>
    protected async Task Restart(string? content = null)
    {
        await Backend.DisposeAsync();
        await Start(content ?? ContentFolder);
    }

    /// <summary>What the backend said of a damaged database that came back from its copy.</summary>
    protected IReadOnlyList<string> Damages => damages;

    /// <summary>What the backend said of a damaged database that could not come back.</summary>
    protected IReadOnlyList<string> Losses => losses;

    /// <summary>Starts again from the files as a kill of the process would have left them, damaged as the test likes.</summary>
    protected async Task RestartAfterKill(Action<string> damage)
    {
        var database = Path.Combine(Folder, "backend.db");
        // Read while the backend still runs, because an orderly stop may change the files: SQLite,
        // for one, folds its -wal file into the database on closing. Files that do not exist are
        // left out.
        var left = new[] { "", "-wal", ".previous" }.Where(suffix => File.Exists(database + suffix))
            .ToDictionary(suffix => database + suffix, suffix => ReadShared(database + suffix));
        await Backend.DisposeAsync();
        // Removes whatever the orderly stop wrote, side files included, so that only the earlier
        // snapshot is put back.
        foreach (var file in Directory.EnumerateFiles(Folder, "backend.db*"))
            File.Delete(file);
        foreach (var (file, bytes) in left)
            await File.WriteAllBytesAsync(file, bytes);
        // Called between stop and start, when the backend has none of the files open.
        damage(database);
        await Start(ContentFolder);
    }

    static byte[] ReadShared(string file)
    {
        // The backend still has the file open for writing, so the sharing must allow that;
        // File.ReadAllBytes shares for reading only and can be refused on Windows.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Returns the new player without switching to it; the caller assigns Me for that. A refused
    /// registration throws when Data is read.
    /// </summary>
    protected async Task<Account> Register(string did)
    {
        var reply = await Form("/6/cgi/device_register", ("did", did), ("key", did + Secrets.LoginKeySuffix));
        var profile = reply.Data["extra"]!["user_info"]!;
        return new((string)profile["open_id"]!, (string)profile["access_token"]!);
    }

    /// <summary>
    /// Grants directly in the backend object, without an HTTP call, to whoever Me is at that
    /// moment.
    /// </summary>
    protected void Give(string productId, int count = 1) => Backend.Grant(Me.OpenId, productId, count);

    protected void GiveDiamonds(int count) => Give("00001002", count);

    protected async Task<JsonNode> Info() => (await Game("/3/user/info")).Data;

    /// <summary>
    /// Diamonds are the entry of type 2 in the coin list; Single throws if there is not exactly
    /// one.
    /// </summary>
    protected async Task<int> Diamonds() =>
        (int)(await Info())["coin_list"]!.AsArray().Single(coin => (int)coin!["type"]! == 2)!["count"]!;

    protected Task<Reply> Game(string path, params (string Name, string? Value)[] fields) =>
        Enciphered(path, BodyCipher.Game(Secrets.AppSecret), fields);

    protected Task<Reply> Wallet(string path, params (string Name, string? Value)[] fields) =>
        Enciphered(path, BodyCipher.Wallet(Secrets.WalletSecret), fields);

    /// <summary>
    /// Sends the fields unenciphered and adds no token, unlike Game and Wallet.
    /// </summary>
    protected Task<Reply> Form(string path, params (string Name, string Value)[] fields) =>
        Post(path, new FormUrlEncodedContent(fields.ToDictionary()));

    protected async Task<Reply> Post(
        string path, HttpContent body, string? appId = null, string sig = "_287nGfoO1NxMM8F_Ynvydavqts", string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Address, path)) { Content = body };
        request.Headers.Add("appid", appId ?? Secrets.ClientId);
        if (token is not null)
            request.Headers.Add("Token", token);
        request.Headers.Add("sid", "100003");
        request.Headers.Add("sig", sig);
        using var response = await http.SendAsync(request);
        // A refusal is expected as an HTTP success with its code in ret; any HTTP error status
        // throws here instead.
        var envelope = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
        return new((int)envelope["ret"]!, envelope["data"]);
    }

    protected async Task<JsonNode> Get(string path) => (await http.GetFromJsonAsync<JsonNode>(new Uri(Address, path)))!;

    /// <summary>The text of a document that anyone may GET.</summary>
    protected Task<string> GetText(string path) => http.GetStringAsync(new Uri(Address, path));

    async Task<Reply> Enciphered(string path, BodyCipher cipher, (string Name, string? Value)[] fields)
    {
        var table = fields.ToDictionary();
        // A token that the test passes itself, even null, wins over that of Me.
        table.TryAdd("token", Me.Token);
        var reply = await Post(path, new StringContent(cipher.Encipher(JsonSerializer.Serialize(table)), Encoding.UTF8));
        // The data of a reply is a string enciphered like the request. A reply without data, such
        // as a refusal, has nothing to decipher and goes back unchanged.
        return reply.Payload is null ? reply : reply with { Payload = JsonNode.Parse(cipher.Decipher((string)reply.Payload!)) };
    }

    async Task Start(string content) => Backend = await Backend.StartAsync(new()
    {
        DatabasePath = Path.Combine(Folder, "backend.db"),
        ContentFolder = content,
        Secrets = Secrets,
        Time = time,
        ReportFault = faults.Add,
        ReportDamage = damages.Add,
        ReportLoss = losses.Add,
    });

    /// <summary>
    /// Climbs from the test binaries to the folder that holds Solvane.slnx. The content folder
    /// below it is not checked here, so it must have been built before the backend starts.
    /// </summary>
    static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Solvane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return Path.Combine(folder.FullName, "artifacts", "content", "server");
    }

    protected sealed record Account(string OpenId, string Token);

    protected sealed record Reply(int Ret, JsonNode? Payload)
    {
        /// <summary>
        /// Throws with the code when there is no data, so a test that expects success fails with
        /// the reason. Use Payload where null is a valid outcome.
        /// </summary>
        public JsonNode Data => Payload ?? throw new InvalidOperationException($"The call was refused with {Ret}.");
    }

    /// <summary>
    /// The time stands still until a test sets it, and the zone is UTC, so day limits do not depend
    /// on the machine. Timers and timestamps are not overridden and keep real time.
    /// </summary>
    sealed class ManualTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 1, 3, 12, 0, 0, TimeSpan.Zero);
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override DateTimeOffset GetUtcNow() => Now;
    }
}
