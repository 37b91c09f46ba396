using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvane.Server.Hosting;

/// <summary>
/// The backend alone, in a process that the game starts: the backend's own program, or the game's in its other role. The game writes one line of
/// settings to its standard input and keeps the pipe open while it lives; the backend answers on standard output with a line a
/// message, and stops when the pipe closes, however the game ended.
/// </summary>
public static class BackendChild
{
    /// <summary>The only argument that the game gives it; the game's own options never take it.</summary>
    public const string Argument = "--backend-for-game";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    static readonly Lock Speaking = new();

    public static bool IsAsked(string[] arguments) => arguments is [Argument];

    /// <summary>Serves until the game closes the pipe, and gives the process's exit code.</summary>
    public static int Run()
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Utf8);
        if (input.ReadLine() is not { } line || JsonSerializer.Deserialize(line, HandoverJson.Default.Handover) is not { } handover)
        {
            Console.Error.WriteLine("The backend was started without its settings.");
            return 2;
        }

        // Ctrl+C in a terminal, and the end of a desktop's session, reach the game's whole group at once. The game closes the
        // pipe when it has finished with its backend, which then stops; were it to stop first, the game's last calls would fail.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = true);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = true);

        var started = Task.Run(async () =>
        {
            try
            {
                var backend = await Backend.StartAsync(handover.OptionsHere());
                Say(new Message { Address = backend.Address.ToString() });
                return backend;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine(failure);
                Environment.Exit(1);
                throw;
            }
        });

        while (input.ReadLine() is not null)
        {
        }

        using var stopped = new ManualResetEventSlim();
        Task.Run(async () => await (await started).DisposeAsync()).ContinueWith(_ => stopped.Set(), TaskScheduler.Default);
        return stopped.Wait(Patience) ? 0 : 1;
    }

    /// <summary>Writes one message to the game. Once the game has gone there is nobody to tell.</summary>
    static void Say(Message message)
    {
        lock (Speaking)
        {
            try
            {
                Console.Out.WriteLine(JsonSerializer.Serialize(message, HandoverJson.Default.Message));
                Console.Out.Flush();
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>What the game hands over: where the backend's files are, and the secrets, which never stand on a command line.</summary>
    public sealed record Handover
    {
        public required string DatabasePath { get; init; }
        public required string ContentFolder { get; init; }
        public required BackendSecrets Secrets { get; init; }

        public static Handover Of(BackendOptions options) =>
            new() { DatabasePath = options.DatabasePath, ContentFolder = options.ContentFolder, Secrets = options.Secrets };

        /// <summary>The same options, with the reports sent to the game.</summary>
        public BackendOptions OptionsHere() => new()
        {
            DatabasePath = DatabasePath,
            ContentFolder = ContentFolder,
            Secrets = Secrets,
            HasProcessToItself = true,
            ReportFault = fault => Say(new Message { Fault = fault }),
            ReportDamage = damage => Say(new Message { Damage = damage }),
            ReportLoss = loss => Say(new Message { Loss = loss }),
        };
    }

    /// <summary>One line from the backend to the game; exactly one of its fields is set.</summary>
    public sealed record Message
    {
        public string? Address { get; init; }
        public string? Fault { get; init; }
        public string? Damage { get; init; }
        public string? Loss { get; init; }
    }
}

/// <summary>The two ends of the pipe read and write these lines without reflection, so that the backend compiles ahead of time.</summary>
[JsonSerializable(typeof(BackendChild.Handover))]
[JsonSerializable(typeof(BackendChild.Message))]
public sealed partial class HandoverJson : JsonSerializerContext;
