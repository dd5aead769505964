using System.Diagnostics;
using System.Text;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// One run of the child process (tests/Lexigrow.SaveChild) with the given arguments, ended with SIGKILL. It
/// collects every whole line the child printed; a line the kill cut short, without its newline, is left out.
/// </summary>
internal sealed class SaveChildProcess : IDisposable
{
    // far beyond a healthy start; it only keeps a broken child from hanging the suite
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly Task reading;
    private readonly Task<string> errors;

    public SaveChildProcess(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lexigrow.SaveChild.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        reading = ReadLines(process.StandardOutput);
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until the child has printed that many whole lines; fails at once when it ended before.</summary>
    public void WaitForLines(int count)
    {
        lock (lines)
        {
            var deadline = Stopwatch.StartNew();
            while (lines.Count < count)
            {
                // the last lines are read before the output's end is seen, and the end comes with the child's
                if (reading.IsCompleted)
                {
                    process.WaitForExit();
                    throw new InvalidOperationException(
                        $"The child ended by itself with code {process.ExitCode} after {lines.Count} of {count} lines: {errors.GetAwaiter().GetResult()}");
                }

                if (deadline.Elapsed >= Patience)
                {
                    throw new TimeoutException($"The child printed {lines.Count} of {count} lines within {Patience}: {errors.Status}.");
                }

                Monitor.Wait(lines, TimeSpan.FromMilliseconds(50));
            }
        }
    }

    /// <summary>Kills the child with SIGKILL and returns the whole lines it printed, in order.</summary>
    public List<string> Kill()
    {
        process.Kill();
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException("The killed child did not end.");
        }

        reading.GetAwaiter().GetResult();
        var errorText = errors.GetAwaiter().GetResult();
        const int KilledBySigkill = 128 + 9;
        if (process.ExitCode != KilledBySigkill)
        {
            throw new InvalidOperationException($"The child ended by itself with code {process.ExitCode}: {errorText}");
        }

        lock (lines)
        {
            return [.. lines];
        }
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

    private async Task ReadLines(StreamReader output)
    {
        var line = new StringBuilder();
        var buffer = new char[4096];
        int read;
        while ((read = await output.ReadAsync(buffer).ConfigureAwait(false)) > 0)
        {
            for (var i = 0; i < read; i++)
            {
                if (buffer[i] != '\n')
                {
                    line.Append(buffer[i]);
                    continue;
                }

                lock (lines)
                {
                    lines.Add(line.ToString());
                    Monitor.PulseAll(lines);
                }

                line.Clear();
            }
        }
    }
}
