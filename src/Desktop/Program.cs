/*
 * Parses the command line, then prints the reply or runs the game, and ends with exit code 0 on a
 * normal return or 1 on any exception caught here.
 */
using System.Text;
using Murvilla.Desktop;

const int Failed = 1;

try
{
    var options = Options.Parse(args);
    if (options.Reply is { } reply) Console.WriteLine(reply);
    else new Host().Run(options.DataFolder);
    return 0;
}
catch (StartupException problem)
{
    // Line breaks become spaces, so the message stays on one line.
    Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
    return Failed;
}
catch (Exception crash)
{
    string report = DataFolder.PathOf("logs/crash.log");
    bool written = DataFolder.TryReplace(report, Encoding.UTF8.GetBytes($"{Options.Version}, {DateTime.Now:s}\n{crash}\n"));
    Console.Error.WriteLine(written ? $"Murvilla has crashed. A report is in {report}" : $"Murvilla has crashed: {crash}");
    return Failed;
}
