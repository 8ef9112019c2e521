/*
 * Starts a script from tools/art as a child process and returns its exit code and both outputs,
 * leaving the caller to judge the code.
 */
using System.Diagnostics;

namespace HollowWard.Tools.Tests;

/// <summary>Runs one of the art tools with python3 and collects what it printed.</summary>
internal static class Python
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(string script, params string[] args)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList passes each argument whole, so paths with spaces need no quoting.
        start.ArgumentList.Add(Path.Combine(RepoRoot.Path, "tools", "art", script));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("python3 did not start");
        // Read in the background while errors are read below; a script blocks once a pipe nobody
        // reads is full.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill();
            throw new TimeoutException($"{script} did not finish within two minutes");
        }
        return new Result(process.ExitCode, output.Result, errors);
    }
}
