using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Solvane.Server;
using Solvane.Server.Hosting;

namespace Solvane.Desktop;

/// <summary>
/// Runs the backend as a child of the game's process (<see cref="BackendChild"/>), so that its server, its database and its
/// threads stay out of the game's memory. A backend that ended is started again when a request next needs it, a few times.
/// </summary>
sealed class BackendProcess : IDisposable
{
    /// <summary>Starts in one game, the first included: a backend that keeps failing is left for offline play.</summary>
    const int MostStarts = 4;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly BackendOptions options;
    readonly Lock gate = new();
    Child? current;
    int starts;
    bool closing;

    public BackendProcess(BackendOptions options) => this.options = options;

    /// <summary>Starts the first backend, and from then on hears of each request for it.</summary>
    public Task<Uri> Start()
    {
        lock (gate)
        {
            WebTransport.LocalBackendWanted = Wanted;
            return Begin();
        }
    }

    /// <summary>Closes the backend's pipe, which stops it, and waits a short while for it to finish.</summary>
    public void Dispose()
    {
        Child? last;
        lock (gate)
        {
            closing = true;
            last = current;
        }

        last?.Stop();
    }

    void Wanted()
    {
        lock (gate)
        {
            // No child at all means that the last one could not be started.
            if (closing || current is { Ended: false })
                return;
            WebTransport.LocalBackend = starts < MostStarts
                ? Begin()
                : Task.FromException<Uri>(new IOException($"The local backend ended {starts} times; the game plays as if offline."));
        }
    }

    Task<Uri> Begin()
    {
        starts++;
        try
        {
            current = new Child(this);
        }
        catch (Exception failure) when (failure is IOException or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            current = null;
            Log.Exception(failure, "The local backend could not be started, so the game plays as if offline");
            return Task.FromException<Uri>(failure);
        }

        return current.Address;
    }

    void Ended(string reason)
    {
        lock (gate)
        {
            if (closing)
                return;
        }

        Log.Error(reason);
    }

    /// <summary>One run of the backend's process.</summary>
    sealed class Child
    {
        readonly BackendProcess owner;
        readonly Process process;
        readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
        readonly StringBuilder complaints = new();
        volatile bool ended;

        public Child(BackendProcess owner)
        {
            this.owner = owner;
            var own = OwnProgram();
            var self = Environment.ProcessPath ?? throw new InvalidOperationException("The game's program cannot be found.");
            var start = new ProcessStartInfo(own ?? self)
            {
                UseShellExecute = false,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = BackendChild.Utf8,
                StandardOutputEncoding = BackendChild.Utf8,
                StandardErrorEncoding = BackendChild.Utf8,
            };

            // Run through the shared host, the program is its first argument.
            if (own is null && Path.GetFileNameWithoutExtension(self) == "dotnet")
                start.ArgumentList.Add(typeof(BackendProcess).Assembly.Location);
            start.ArgumentList.Add(BackendChild.Argument);

            process = new Process { StartInfo = start, EnableRaisingEvents = true };
            process.OutputDataReceived += (_, line) => Heard(line.Data);
            process.ErrorDataReceived += (_, line) => Complained(line.Data);
            process.Exited += (_, _) => Exited();
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            process.StandardInput.WriteLine(JsonSerializer.Serialize(BackendChild.Handover.Of(owner.options), HandoverJson.Default.Handover));
            process.StandardInput.Flush();
        }

        /// <summary>
        /// The backend's own program, which a published game has beside it: compiled ahead of time, it costs a fraction of the
        /// game's program in its other role, which carries the game's whole runtime. Null for a game that was only built.
        /// </summary>
        static string? OwnProgram()
        {
            var beside = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "solvane-backend.exe" : "solvane-backend");
            return File.Exists(beside) ? beside : null;
        }

        /// <summary>Where it listens, once it is up; it fails when the process ends first.</summary>
        public Task<Uri> Address => address.Task;

        public bool Ended => ended;

        public void Stop()
        {
            try
            {
                process.StandardInput.Close();
            }
            catch (IOException)
            {
            }

            if (!process.WaitForExit(Patience))
            {
                Log.Warning("The local backend did not stop in time and was ended.");
                process.Kill();
                process.WaitForExit(Patience);
            }
        }

        void Heard(string? line)
        {
            if (line is null)
                return;
            BackendChild.Message? message = null;
            try
            {
                message = JsonSerializer.Deserialize(line, HandoverJson.Default.Message);
            }
            catch (JsonException)
            {
            }

            switch (message)
            {
                case { Address: { } up } when Uri.TryCreate(up, UriKind.Absolute, out var listening):
                    Log.Info($"{LocalBackend.UpApartNote}, process {process.Id}, at {up}");
                    address.TrySetResult(listening);
                    break;
                case { Fault: { } fault }:
                    owner.options.ReportFault(fault);
                    break;
                case { Damage: { } damage }:
                    owner.options.ReportDamage?.Invoke(damage);
                    break;
                case { Loss: { } loss }:
                    owner.options.ReportLoss?.Invoke(loss);
                    break;
                default:
                    Log.Info($"The local backend: {line}");
                    break;
            }
        }

        void Complained(string? line)
        {
            if (line is null)
                return;
            lock (complaints)
                complaints.AppendLine(line);
        }

        void Exited()
        {
            ended = true;
            // Waits for the last lines of both pipes.
            process.WaitForExit();
            string said;
            lock (complaints)
                said = complaints.ToString().TrimEnd();
            var code = process.ExitCode;
            var why = said.Length > 0 ? $": {said}" : "";
            if (address.TrySetException(new IOException($"It ended with exit code {code} before it was up{why}")))
                owner.Ended($"The local backend did not start, so the game plays as if offline: it ended with exit code {code}{why}");
            else
                owner.Ended($"{LocalBackend.EndedNote} with exit code {code}{why}; the game plays as if offline until a request starts it again.");
        }
    }
}
