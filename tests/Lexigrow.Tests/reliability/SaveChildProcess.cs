using System.Diagnostics;
using System.Globalization;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// One run of the saving child process (tests/Lexigrow.SaveChild) on a store file, ended with SIGKILL. It collects
/// every state number the child printed, each printed only after that state's save had finished.
/// </summary>
internal sealed class SaveChildProcess : IDisposable
{
    // far beyond a healthy start; it only keeps a broken child from hanging the suite
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly TaskCompletionSource firstSave = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<List<int>> printed;
    private readonly Task<string> errors;

    public SaveChildProcess(string prefsFile)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lexigrow.SaveChild.dll"));
        start.ArgumentList.Add(prefsFile);
        process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        printed = ReadStates(process.StandardOutput);
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until the child has finished its first save.</summary>
    public void WaitForFirstSave()
    {
        if (!firstSave.Task.Wait(Patience))
        {
            throw new TimeoutException($"The saving child finished no save within {Patience}.");
        }
    }

    /// <summary>Kills the child with SIGKILL and returns the states it reported as saved, in order.</summary>
    public List<int> Kill()
    {
        process.Kill();
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException("The killed saving child did not end.");
        }

        var states = printed.GetAwaiter().GetResult();
        var errorText = errors.GetAwaiter().GetResult();
        const int KilledBySigkill = 128 + 9;
        if (process.ExitCode != KilledBySigkill)
        {
            throw new InvalidOperationException($"The saving child ended by itself with code {process.ExitCode}: {errorText}");
        }

        return states;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    private async Task<List<int>> ReadStates(StreamReader output)
    {
        var states = new List<int>();
        while (await output.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            // each line reaches the pipe in one write, so even the kill cannot cut one short
            states.Add(int.Parse(line, NumberStyles.None, CultureInfo.InvariantCulture));
            firstSave.TrySetResult();
        }

        return states;
    }
}
