/*
 * Runs an assembly from the test output folder through the dotnet host, with both output streams
 * redirected to the caller, who owns the returned process.
 */
using System.Diagnostics;

namespace Cradlewick.Tests;

/// <summary>Starts a program that lies beside the tests, without a display.</summary>
internal static class ChildProcess
{
    public static Process Start(string assemblyName, params string[] arguments)
    {
        // Without the variable, dotnet is looked up on the PATH.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, $"{assemblyName}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        })!;
    }
}
