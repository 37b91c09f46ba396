/*
 * Runs BackendChild when the arguments ask for it, else exits with 2.
 */
using Solvane.Server.Hosting;

if (BackendChild.IsAsked(args))
    return BackendChild.Run();
Console.Error.WriteLine($"solvane-backend is started by the game, with {BackendChild.Argument} and its settings on standard input.");
return 2;
