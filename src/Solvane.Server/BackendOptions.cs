namespace Solvane.Server;

/// <summary>What a backend is started with: where its files are, the secrets it shares with the game, and its clock.</summary>
public sealed record BackendOptions
{
    /// <summary>The SQLite file, created when it is missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The folder that holds the catalogue, the remote configuration and the served files.</summary>
    public required string ContentFolder { get; init; }

    public required BackendSecrets Secrets { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of the backend's own faults, on any thread. A client's bad request is not one.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Whether the backend listens on a free loopback port. Without one it is reached only through <see cref="Backend.Handler"/>,
    /// from its own process: that spares a test's backend its sockets.
    /// </summary>
    public bool Listens { get; init; } = true;

    /// <summary>
    /// Whether the backend has its process to itself, and then keeps its youngest generation small
    /// (<see cref="Hosting.YoungGeneration"/>). A backend inside the game's process leaves that to the game's runtime.
    /// </summary>
    public bool HasProcessToItself { get; init; }

    /// <summary>Hears that the database was unreadable and has been set aside, and that its last good copy is used.</summary>
    public Action<string>? ReportDamage { get; init; }

    /// <summary>Hears that the database was unreadable and had no good copy to come back from: all was set aside, and the backend starts afresh.</summary>
    public Action<string>? ReportLoss { get; init; }
}
