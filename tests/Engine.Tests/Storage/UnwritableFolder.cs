/*
 * Blocks writing to a folder for as long as the object lives, so a test can see how code copes
 * with a failed save. The constructor picks one of two methods by privilege, then tries to create
 * a file and lets that result decide Works, so a caller should check Works before relying on the
 * block. Dispose repeats the same choice from the stored flag and undoes the block; until then the
 * folder can't be deleted normally.
 */
using System.Diagnostics;

namespace HollowWard.Engine.Tests;

/// <summary>
/// Makes a folder and the files in it unwritable for this process, and writable again on dispose:
/// with the immutable attribute when running as root (root ignores permission bits), with the
/// permission bits otherwise. <see cref="Works"/> is false where neither can be done.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    private readonly string _path;
    private readonly bool _immutable;

    public UnwritableFolder(string path)
    {
        _path = path;
        _immutable = Environment.IsPrivilegedProcess;
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        if (_immutable)
        {
            // Only the folder and the files directly in it are marked; subfolders keep their own
            // state.
            Works = Run("chattr", ["+i", .. Entries()]);
        }
        else
        {
            foreach (var file in Directory.GetFiles(path))
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead);
            }
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Works = true;
        }
        // A command that succeeded is not proof, so a real write is tried; if the probe can be
        // created, Works turns false.
        Works = Works && !CanCreateAFile();
    }

    public bool Works { get; }

    public void Dispose()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        if (_immutable)
        {
            Run("chattr", ["-i", .. Entries()]);
            return;
        }
        // Sets fixed owner-only modes instead of restoring the earlier ones.
        File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (var file in Directory.GetFiles(_path))
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private string[] Entries() => [_path, .. Directory.GetFiles(_path)];

    private bool CanCreateAFile()
    {
        var probe = Path.Combine(_path, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Run(string program, string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args)
            {
                start.ArgumentList.Add(a);
            }
            using var process = Process.Start(start)!;
            // Drains the error pipe before waiting, since a child blocked on a full pipe would not
            // exit.
            process.StandardError.ReadToEnd();
            return process.WaitForExit(10_000) && process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The program could not be started, for instance because it is not installed; that
            // counts as failure.
            return false;
        }
    }
}
