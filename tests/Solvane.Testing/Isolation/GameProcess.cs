using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Solvane.Engine.Platform;

namespace Solvane.Testing.Isolation;

/// <summary>Runs a call in a process of its own, which has clean statics, gives its memory back and can be killed.</summary>
public static class GameProcess
{
    const int FailedExitCode = 3;
    const string StackMark = "\n--- stack ---\n";
    const string DynamicCodeSwitch = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";

    /// <summary>Names the program whose libraries a game loads, for games that start games.</summary>
    const string OwnerVariable = "SOLVANE_TEST_OWNER";

    static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Runs the action in a fresh game on a new data folder, and returns what it printed.</summary>
    public static string Run(Action action, Assembly? tests = null, TimeSpan? limit = null)
    {
        using var folder = new TemporaryFolder();
        return Run(GameCall.To(action, folder.Path) with { Tests = tests?.FullName, Limit = limit });
    }

    /// <exception cref="GameFailedException">The call threw, the game logged an error, or the process died or hung.</exception>
    public static string Run(GameCall call)
    {
        using var process = Start(call);
        var output = ReadOnOwnThread(process.StandardOutput);
        var failure = ReadOnOwnThread(process.StandardError);
        var limit = call.Limit ?? Limit;
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new GameFailedException($"The game was still running after {limit.TotalMinutes} minutes.\n{output.Result}");
        }

        if (process.ExitCode == 0)
        {
            return output.Result;
        }

        var report = failure.Result.Split(StackMark, 2);
        var cause = process.ExitCode == FailedExitCode ? report[0] : $"The game died with exit code {process.ExitCode}.\n{report[0]}";
        throw new GameFailedException($"{cause}\n{output.Result}".TrimEnd(), report.ElementAtOrDefault(1));
    }

    /// <summary>Starts the process and leaves it to the caller, who may want to kill it half way.</summary>
    public static Process Start(GameCall call, string? display = null)
    {
        var owner = Environment.GetEnvironmentVariable(OwnerVariable)
            ?? Path.ChangeExtension(Assembly.GetEntryAssembly()!.Location, null);
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));
        string[] arguments =
        [
            "exec", "--depsfile", owner + ".deps.json", "--runtimeconfig", owner + ".runtimeconfig.json",
            typeof(GameProcess).Assembly.Location, .. call.ToArguments(),
        ];
        return Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Utf8,
            StandardErrorEncoding = Utf8,
            Environment =
            {
                [OwnerVariable] = owner,
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,

                // Hundreds of short processes share the cores: spare each the start-up work and the spinning.
                ["DOTNET_EnableDiagnostics_IPC"] = "0",
                ["DOTNET_EnableWriteXorExecute"] = "0",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
            },
        })!;
    }

    static Task<string> ReadOnOwnThread(StreamReader reader) =>
        Task.Factory.StartNew(reader.ReadToEnd, TaskCreationOptions.LongRunning);

    static void Main(string[] args)
    {
        // As the published game does: libraries read records through reflection rather than compile code for each, which a
        // game of a few seconds would spend most of its compiling on. It holds only if nothing has asked before.
        AppContext.SetSwitch(DynamicCodeSwitch, isEnabled: false);

        // As the program does, before any thread of its own starts.
        NativeHeap.Configure();
        Console.OutputEncoding = Utf8;
        new Thread(EndWithParent) { IsBackground = true }.Start();
        var call = GameCall.FromArguments(args);
        try
        {
            TestGame.Begin(call.FindTests(), call.DataFolder, call.StartTime);
            call.Invoke();
            TestGame.End();
        }
        catch (Exception error)
        {
            Console.Error.Write($"{Describe(error)}{TestGame.DescribeLog()}{StackMark}{error.StackTrace}");
            Environment.Exit(FailedExitCode);
        }

        // Not a plain return: a thread that the game left running must not keep the test waiting.
        Environment.Exit(0);
    }

    /// <summary>The input closes when whoever started this game is gone, and a hung game must not outlive a cancelled run.</summary>
    static void EndWithParent()
    {
        Console.OpenStandardInput().ReadByte();
        Environment.Exit(FailedExitCode);
    }

    static string Describe(Exception error) => error switch
    {
        Xunit.Sdk.XunitException or GameFailedException => error.Message,
        { InnerException: { } cause } => $"{error.GetType().Name}: {error.Message}\n{cause}",
        _ => $"{error.GetType().Name}: {error.Message}",
    };
}
