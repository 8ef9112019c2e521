/*
 * Turns the command line into one action and an exit code: 0 for help or version, 2 when the
 * arguments yield no options, 1 when no window can be had, otherwise whatever the host's run
 * returns.
 */
using HollowWard.Desktop.CommandLine;
using HollowWard.Desktop.Hosting;
using HollowWard.Engine;

namespace HollowWard.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = HostOptionsParser.Parse(args);
        if (parsed.ShowHelp)
        {
            Console.WriteLine(HostOptionsParser.Usage);
            Console.WriteLine();
            Console.WriteLine(GameLogFile.HelpLine());
            return 0;
        }
        if (parsed.ShowVersion)
        {
            Console.WriteLine($"Hollow Ward {ProductVersion.Number}");
            return 0;
        }
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"HollowWard: {parsed.Error}");
            Console.Error.WriteLine("Run with --help for the options.");
            return 2;
        }
        // Runs before the host is created, so a missing display is reported without starting it.
        if (DisplayCheck.Missing(Environment.GetEnvironmentVariable) is { } missing)
        {
            Console.Error.WriteLine(DisplayCheck.Message(missing));
            return 1;
        }
        try
        {
            return new DesktopHost(options).Run();
        }
        catch (WindowUnavailableException ex)
        {
            // Opening the window can still fail after the earlier check passed; both end with exit
            // code 1.
            Console.Error.WriteLine(DisplayCheck.Message(ex.Message));
            return 1;
        }
    }
}
